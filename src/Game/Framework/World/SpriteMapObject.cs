namespace Pizza.Framework;

/// <summary>A world object drawn as a flat picture.</summary>
public class SpriteMapObject : MapObject
{
    public SpriteRenderer MySprite => field ??= Require<SpriteRenderer>();

    public override void Show() => MySprite.Enabled = true;

    public override void Hide() => MySprite.Enabled = false;

    public void UpdateState(bool isShow)
    {
        if (isShow)
        {
            Show();
        }
        else
        {
            Hide();
        }
    }

    public void ChangeSprite(Sprite? newSprite) => MySprite.Sprite = newSprite;
}
