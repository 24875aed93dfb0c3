namespace Orvane;

/// <summary>A dialog that shows one message.</summary>
public sealed class InfoDialog(Label contentText) : Dialog<DialogResult>
{
    public string? Content
    {
        get;
        set
        {
            if (value == field)
                return;

            field = value;
            UpdateContent();
        }
    }

    protected override void Awake() => UpdateContent();

    private void UpdateContent() => contentText.Text = Content ?? "";
}
