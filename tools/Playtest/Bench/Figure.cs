namespace Playtest;

/// <summary>One measured number, its target if it has one, and what it was worked out from.</summary>
internal sealed record Figure(string Name, double Value, string Unit, Target? Target, FormattableString Basis);

/// <summary>The limit that a figure must stay above or below.</summary>
internal sealed record Target(double Limit, bool IsFloor)
{
    public static Target AtLeast(double limit) => new(limit, IsFloor: true);

    public static Target AtMost(double limit) => new(limit, IsFloor: false);

    public bool IsMetBy(double value) => IsFloor ? value >= Limit : value <= Limit;

    public override string ToString() => FormattableString.Invariant($"{(IsFloor ? "at least" : "at most")} {Limit}");
}
