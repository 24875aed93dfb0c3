namespace App;

/// <summary>An offer of help, with a layer for each type of helper that it can stand for.</summary>
public abstract class HelperButton<TType> : Button where TType : struct, Enum
{
    private readonly Dictionary<TType, Widget> _layers;

    protected HelperButton(string name, Widget ground, Func<TType, Widget> layerOf) : base(name)
    {
        Size = ground.Size;
        Clicked += OnPressed;
        _layers = Enum.GetValues<TType>().ToDictionary(type => type, layerOf);
        Children.Add([ground, .. _layers.Values]);
        Type = default;
    }

    public TType Type
    {
        get;
        set
        {
            field = value;
            foreach (var (type, layer) in _layers)
                layer.IsActive = type.Equals(value);
        }
    }

    public Action? Pressed { get; set; }

    public void OnPressed()
    {
        Steps.Press(null);
        Pressed?.Invoke();
    }
}
