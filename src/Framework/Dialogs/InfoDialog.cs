namespace Orvane;

/// <summary>A dialog that shows one message.</summary>
public sealed class InfoDialog(Label contentText) : Dialog<DialogResult>
{
    public string? Content
    {
        get;
        set
        {
            field = value;
            UpdateContent();
        }
    }

    protected override void Awake() => UpdateContent();

    private void UpdateContent() => contentText.Text = Content ?? "";
}
