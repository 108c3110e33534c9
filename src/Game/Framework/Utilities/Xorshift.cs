namespace Pizza.Framework;

/// <summary>A 128-bit xorshift generator that picks decimal digits.</summary>
public sealed class Xorshift(uint seed)
{
    uint x = 123456789;
    uint y = 362436069;
    uint z = 521288629;
    uint w = seed;

    public Xorshift() : this((uint)Clock.Now.Ticks) { }

    public uint Next()
    {
        var t = x ^ (x << 11);
        (x, y, z) = (y, z, w);
        return w = w ^ (w >> 19) ^ t ^ (t >> 8);
    }

    public int GetRand(int max, int randomId)
    {
        var digit = GetDigit(Next(), randomId - 1);
        return max == 0 ? digit : digit % max;
    }

    /// <summary>The digit at a position counted from the units, but never the units themselves.</summary>
    public int GetDigit(uint num, int digitNum)
    {
        for (var i = Math.Max(1, digitNum); i > 0 && num > 0; i--)
        {
            num /= 10;
        }

        return (int)(num % 10);
    }
}
