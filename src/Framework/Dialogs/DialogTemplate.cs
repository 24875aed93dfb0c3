namespace Orvane;

/// <summary>How to make one class of dialog: a factory of an object that carries the dialog component.</summary>
public sealed record DialogTemplate(Type Type, Func<SceneObject> Create)
{
    public static DialogTemplate Of<T>(Func<SceneObject> create) where T : Dialog => new(typeof(T), create);
}
