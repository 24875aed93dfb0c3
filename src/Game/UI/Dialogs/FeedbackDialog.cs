namespace App;

/// <summary>Lets the player write what could be better. Its opener reads the text once it has hidden.</summary>
public sealed partial class FeedbackDialog : Dialog
{
    public string Text => _inputField.Text;

    public void OnSendButtonPressed() => this.Press(null, Hide);

    public void OnCloseButtonPressed() => this.Press("close", Hide);

    protected override void Awake()
    {
        this.SetUp(_dialogLayer, "feedback_dialog");
        _inputField.TakeFocus();
    }
}
