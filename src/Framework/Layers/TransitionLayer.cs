namespace Orvane;

/// <summary>The overlay that hides the screen, and swallows input, while a scene changes behind it.</summary>
public sealed class TransitionLayer(Widget image) : Component
{
    public const string TemplatePath = "OV/Prefabs/Auxiliary/TransitionLayer";

    private const int CanvasOrder = 300;

    private Tween? _tween;
    private TaskCompletionSource? _waiter;

    /// <summary>The one overlay, made when first needed and kept across scene loads.</summary>
    public static TransitionLayer GetInstance()
    {
        var host = Host.Current;
        var shared = host.Shared<State>();
        if (shared.Instance is not { IsDestroyed: false })
        {
            shared.Instance = host.Scenes.Keep(host.Templates.Create(TemplatePath, DefaultTemplate))
                .Get<TransitionLayer>();
        }

        return shared.Instance;
    }

    /// <summary>Completes when the overlay is opaque, or at once when a newer fade takes over.</summary>
    public static Task FadeIn(float duration) => GetInstance().FadeTo(isOpaque: true, duration);

    /// <summary>Completes when the overlay is gone, or at once when a newer fade takes over.</summary>
    public static Task FadeOut(float duration) => GetInstance().FadeTo(isOpaque: false, duration);

    /// <summary>Runs the action behind the opaque overlay. The screen comes back even if the action fails.</summary>
    public static Task Fade(float duration, Func<Task> action) => Fade(duration, async () =>
    {
        await action();
        return true;
    });

    /// <inheritdoc cref="Fade(float, Func{Task})"/>
    public static async Task<T> Fade<T>(float duration, Func<Task<T>> action)
    {
        try
        {
            await FadeIn(duration);
            return await action();
        }
        finally
        {
            // What the action brought on stays covered until the window has it ready, so it never shows half drawn.
            await Host.Current.Preparation.ReadyBehindCover();
            await FadeOut(duration);
        }
    }

    protected override void Awake()
    {
        image.Alpha = 0;
        image.IsActive = false;
    }

    private static SceneObject DefaultTemplate()
    {
        var image = Image.Solid(Color.Black, blocksPointer: true);
        return new Canvas(CanvasOrder) { Children = { image }, Components = { new TransitionLayer(image) } };
    }

    private Task FadeTo(bool isOpaque, float duration)
    {
        var superseded = _waiter;
        var waiter = _waiter = new TaskCompletionSource();
        _tween?.Kill();
        image.IsActive |= isOpaque;
        _tween = image.FadeTo(isOpaque ? 1 : 0, duration).OnComplete(() =>
        {
            image.IsActive = isOpaque;
            waiter.TrySetResult();
        });

        // Last, because whoever waited runs on from here and may well start the next fade.
        superseded?.TrySetResult();
        return waiter.Task;
    }

    private sealed class State
    {
        public TransitionLayer? Instance { get; set; }
    }
}
