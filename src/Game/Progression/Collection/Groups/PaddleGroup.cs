/*
 * Previews the selected paddle by sliding its model into view, and hands the final choice to
 * PizzaMover.
 */
namespace Pizza.Progression;

/// <summary>The paddle skins.</summary>
public sealed class PaddleGroup : ItemGroup
{
    const float PreviewScale = 0.35f;

    /// <summary>
    /// Both ends share x and y, so the paddle travels 10 units along z.
    /// </summary>
    static readonly Vector3 SlideFrom = new(10f, -95f, -6.3f);
    static readonly Vector3 SlideTo = new(10f, -95f, 3.7f);

    public required PizzaMover PizzaMover { get; init; }

    public override void ShowSkin(SkinInfo info)
    {
        if (SkinViewerPoint is { } holder)
        {
            PlacePreview(holder, info, PreviewScale);
            holder.MoveLocalPos(SlideFrom, SlideTo, SlideSeconds);
        }
    }

    protected override void Wear(SkinInfo info) => PizzaMover.UpdateSkin(info.Skins[0], info.Id);
}
