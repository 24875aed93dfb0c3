namespace Orvane;

/// <summary>
/// Stands beside a dialog that ends with a <see cref="DialogResult"/>: wires its transition and buttons from a list of
/// modules, and reports what happens to the dialog service's observers.
/// </summary>
public sealed class DialogHelper(string dialogName, params DialogHelper.IModule?[] modules) : Component
{
    private const float ZoomScale = 0.01f;

    [Inject] private readonly IAudioManager _audioManager = null!;
    [Inject] private readonly IDialogManager _dialogManager = null!;
    private IDialog<DialogResult> _dialog = null!;

    /// <summary>One thing to wire.</summary>
    public interface IModule;

    protected override void Awake()
    {
        ServiceLocator.Instance.ResolveInjection(this);
        _dialog = Object.Get<IDialog<DialogResult>>();
        _dialog.ObserveUntilHidden(
            () => _dialogManager.DispatchEvent(observer => observer.OnDialogWillShow?.Invoke(_dialog, dialogName)),
            () => _dialogManager.DispatchEvent(observer => observer.OnDialogDidHide?.Invoke(_dialog, dialogName)));
        foreach (var module in modules)
            Apply(module);
    }

    private static string ClickName(DialogResult result) =>
        result == DialogResult.TimeOut ? "time_out" : result.ToString().ToLowerInvariant();

    private void Apply(IModule? module)
    {
        switch (module)
        {
            case DialogModule { Animation: DialogAnimation.Zoom } zoom:
                _dialog.AddZoomTransition(zoom.Layer, zoom.Duration, ZoomScale);
                break;
            case ButtonModule closer:
                Wire(closer, () =>
                {
                    ReportClick(ClickName(closer.Result));
                    _dialog.Hide(closer.Result).Forget();
                });
                break;
            case CallbackButtonModule caller:
                Wire(caller, caller.Callback);
                break;
            case SoundModule toggle:
                WireToggle(
                    toggle, "sound", () => _audioManager.IsSoundEnabled, on => _audioManager.IsSoundEnabled = on);
                break;
            case MusicModule toggle:
                WireToggle(
                    toggle, "music", () => _audioManager.IsMusicEnabled, on => _audioManager.IsMusicEnabled = on);
                break;
        }
    }

    private void Wire(PressModule module, Action onPress)
    {
        module.Button.AddChild(ButtonAnimator.Create(module.Animation));
        module.Button.Clicked += () =>
        {
            if (_dialog.IsActive)
                onPress();
        };
    }

    private void WireToggle(ToggleModule module, string name, Func<bool> isOn, Action<bool> setOn)
    {
        UpdateLayers();
        Wire(module, () =>
        {
            ReportClick(name);
            setOn(!isOn());
            UpdateLayers();
        });

        void UpdateLayers()
        {
            module.EnabledLayer?.IsActive = isOn();
            module.DisabledLayer?.IsActive = !isOn();
        }
    }

    private void ReportClick(string button) =>
        _dialogManager.DispatchEvent(observer => observer.OnButtonClicked?.Invoke(_dialog, dialogName, button));

    /// <summary>Gives the dialog a transition of <paramref name="Duration"/> seconds.</summary>
    public sealed record DialogModule(SceneObject Layer, DialogAnimation Animation, float Duration) : IModule;

    /// <summary>Base of the modules with a button, whose presses count only while the dialog is active.</summary>
    public abstract record PressModule(Button Button, ButtonAnimation Animation) : IModule;

    /// <summary>A button that closes the dialog with a result.</summary>
    public sealed record ButtonModule(Button Button, ButtonAnimation Animation, DialogResult Result)
        : PressModule(Button, Animation);

    /// <summary>A button that calls an action and is not reported.</summary>
    public sealed record CallbackButtonModule(Button Button, ButtonAnimation Animation, Action Callback)
        : PressModule(Button, Animation);

    /// <summary>Base of the buttons that flip a setting and show one of two layers for it.</summary>
    public abstract record ToggleModule(Button Button, ButtonAnimation Animation) : PressModule(Button, Animation)
    {
        public SceneObject? EnabledLayer { get; init; }

        public SceneObject? DisabledLayer { get; init; }
    }

    /// <summary>A button that turns the sound effects on and off.</summary>
    public sealed record SoundModule(Button Button, ButtonAnimation Animation) : ToggleModule(Button, Animation);

    /// <summary>A button that turns the music on and off.</summary>
    public sealed record MusicModule(Button Button, ButtonAnimation Animation) : ToggleModule(Button, Animation);
}
