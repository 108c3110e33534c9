namespace Pizza.Cooking;

/// <summary>What a piece of cheese turns into in the oven; the piece makes it and drives it.</summary>
public class BaseMeltedCheese : Component
{
    public virtual void Init(Color bakeColor, Color roasetedColor)
    {
    }

    public virtual void Make(Node orgTrans, Material mat, float minRadius, float maxRadius)
    {
    }

    public virtual void Init(Mesh? orgMesh)
    {
    }

    public virtual void Melt(float timer, float dt)
    {
    }
}
