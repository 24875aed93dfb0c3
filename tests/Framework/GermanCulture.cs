using System.Globalization;

namespace Tests;

/// <summary>Makes the thread write 1,5 for one and a half, until disposed.</summary>
internal sealed class GermanCulture : IDisposable
{
    private readonly CultureInfo _previous = CultureInfo.CurrentCulture;

    // Built by hand, since a machine without culture data has no German to look up.
    public GermanCulture() => CultureInfo.CurrentCulture = new CultureInfo("")
    {
        NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." },
    };

    public void Dispose() => CultureInfo.CurrentCulture = _previous;
}
