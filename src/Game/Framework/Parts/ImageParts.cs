/*
 * Exposes the sprite and fill of the node's image. The fill members are virtual so that a gauge
 * can redirect them to another image.
 */
namespace Pizza.Framework;

/// <summary>A part with an image.</summary>
public class ImageParts : GraphicParts<Image>
{
    public Sprite? MySprite => MyImage.Sprite;

    public virtual float FillAmount => MyImage.FillAmount;

    /// <summary>
    /// Lets an owner run the creation step itself, as FadeManager does before it colours its
    /// background.
    /// </summary>
    public virtual void Initialize() => OnCreate();

    public void ChangeImage(Sprite? sprite) => MyImage.Sprite = sprite;

    public virtual void UpdateFillAmount(float rate) => MyImage.FillAmount = rate;
}
