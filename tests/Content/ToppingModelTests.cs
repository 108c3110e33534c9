/*
 * Checks the raw and baked looks of each topping type that has a model, for triangle count, size,
 * position and texture.
 */
namespace Pizza.Tests;

public sealed class ToppingModelTests : AppTest
{
    public static TheoryData<ToppingType> Pieces => [.. Enum.GetValues<ToppingType>().Where(ToppingModels.Has)];

    [Theory]
    [MemberData(nameof(Pieces))]
    public void APieceIsCheapAndBakesInPlace(ToppingType type)
    {
        var look = ToppingModels.Of(type);

        // Three indices make a triangle. Corn and popcorn get a far lower limit than the rest.
        Assert.InRange(look.Raw.Triangles.Length / 3, 12, type is ToppingType.Corn or ToppingType.Popcorn ? 24 : 200);
        Assert.InRange(MathF.Max(look.Size.X, look.Size.Z), 0.3f, 1.8f);
        Assert.Equal(0, look.Raw.Bounds.Center.Length(), 3);
        // Equal lowest points keep a piece from sinking or lifting when its baked mesh replaces
        // the raw one.
        Assert.Equal(look.Raw.Bounds.Min.Y, look.Baked.Bounds.Min.Y, 0.001f);
        Assert.NotEqual(look.RawMaterial.Texture!.ReadPixels(), look.BakedMaterial.Texture!.ReadPixels());
    }
}
