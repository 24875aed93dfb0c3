namespace Playtest;

/// <summary>
/// Keeps the player from waiting for ever: without success it grows bolder, and tires of where it has stood.
/// </summary>
internal sealed class Patience
{
    /// <summary>The seconds without a hit or a broken block that double the player's daring.</summary>
    private const float Span = 5;

    private readonly Dictionary<int, float> _secondsOnCell = [];
    private float _lastNote;
    private float _lastSuccess;
    private int _workLeft;

    /// <summary>1 after a success, and more the longer ago that was.</summary>
    public float Daring => 1 + (_lastNote - _lastSuccess) / Span;

    /// <summary>The seconds spent on a cell since the last success.</summary>
    public float WastedOn(int cell) => _secondsOnCell.GetValueOrDefault(cell);

    public void Note(Scene scene, float time)
    {
        var workLeft = scene.Foes.Sum(foe => foe.Health)
            + scene.Board.Inside.Count(cell => scene.Board[cell] == Ground.SoftBlock);
        _secondsOnCell[scene.Hero] = WastedOn(scene.Hero) + time - _lastNote;
        if (workLeft < _workLeft)
        {
            _lastSuccess = time;
            _secondsOnCell.Clear();
        }

        (_workLeft, _lastNote) = (workLeft, time);
    }
}
