namespace Orvane;

/// <summary>Reads packed values back in the order they were pushed.</summary>
public interface IBitDecoder
{
    bool PopBoolean();

    int PopInt(int size);

    float PopFloat(int precision, int size);
}
