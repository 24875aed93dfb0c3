/*
 * Pins the bit layout of the int and long coders: fields fill the value from the low bit upwards
 * and must be popped in the same order with the same sizes.
 */
namespace Tests;

public class BitCoderTests
{
    [Fact]
    public void ValuesComeBackInTheOrderTheyWerePushed()
    {
        // 2011 is 1 + (5 << 1) + (125 << 4): the float is held as hundredths, and 1.259 is cut to
        // 125 rather than rounded to 126.
        Assert.Equal(2011, new IntBitEncoder(0).Push(true).Push(5, 3).Push(1.259f, 2, 8).Value);

        IBitDecoder[] decoders = [new IntBitDecoder(2011), new LongBitDecoder(2011)];
        Assert.All(decoders, bits =>
            Assert.Equal((true, 5, 1.25f), (bits.PopBoolean(), bits.PopInt(3), bits.PopFloat(2, 8))));
    }

    [Fact]
    public void ALongPushedInto32BitsKeepsItsLowBitsAndAdvances() =>
        Assert.Equal(0b1_0110_0, new IntBitEncoder(1).Push((1L << 40) + 6, 4).Push(true).Value);

    [Fact]
    public void The64BitCodersReachPastBit32AndWidenWithTheSign()
    {
        var decoder = new LongBitDecoder(new LongBitEncoder(40).Push(9, 4).Value);
        Assert.Equal((0, 9), (decoder.PopInt(40), decoder.PopInt(4)));
        Assert.Equal(-16L, new LongBitEncoder(4).Push(-1, 4).Value);
    }

    [Fact]
    public void ASizeOfTheWholeWidthCountsAsZero()
    {
        var decoder = new IntBitDecoder(7);
        // Popping 32 bits from an int gives 0 and does not advance, so the next pop still finds 7.
        Assert.Equal((0, 7), (decoder.PopInt(32), decoder.PopInt(3)));
    }
}
