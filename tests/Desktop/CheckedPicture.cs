namespace Pizza.Tests;

/// <summary>Single pixels of one colour and of blue in turn, which only smaller copies of the picture can show as their mean.</summary>
sealed class CheckedPicture : Texture
{
    const int Side = 256;

    Color color;

    public CheckedPicture(Color color) : base(Side, Side) => this.color = color;

    public void Repaint(Color next)
    {
        color = next;
        Invalidate();
    }

    public override void CopyPixels(Span<byte> target)
    {
        for (var i = 0; i < Side * Side; i++)
        {
            var pick = (i % Side + i / Side) % 2 == 0 ? color : new Color(0, 0, 1);
            target[i * BytesPerPixel] = ToByte(pick.R);
            target[i * BytesPerPixel + 1] = ToByte(pick.G);
            target[i * BytesPerPixel + 2] = ToByte(pick.B);
            target[i * BytesPerPixel + 3] = byte.MaxValue;
        }
    }
}
