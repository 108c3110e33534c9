/*
 * Turns actions on the collection screen into taps and drags of the finger, with fixed waits for
 * the screen to settle. Open has to come first, since Layout throws while the scene holds no
 * layout; Show then selects a tab, and Pick or Spin works on what it shows. Waiting for an
 * entrance or for the roulette ends in a StuckException if it takes too long.
 */
namespace Pizza.Playtest;

/// <summary>How a finger works the collection screen.</summary>
public sealed class CollectionMoves(Finger finger)
{
    const float SlideSeconds = 0.9f;
    const int MostSwipes = 40;

    /// <summary>The open layout.</summary>
    public static ItemGroupController Layout =>
        Scene.Find<ItemGroupController>() ?? throw new InvalidOperationException("The collection is not open.");

    public static bool IsOpen => Scene.Find<ItemViewer>() is { IsActive: true };

    public void Open(ButtonParts entrance)
    {
        finger.WaitUntil(() => Finger.CanTap(entrance.Node));
        finger.Tap(entrance.Node);
        finger.Wait(SlideSeconds);
    }

    /// <summary>Goes to the tab of a kind of group.</summary>
    public T Show<T>() where T : BaseItemGroup
    {
        Show(Layout.ItemGroupList.OfType<T>().First());
        return (T)Layout.CurrentGroup;
    }

    public void Show(BaseItemGroup group)
    {
        // Buttons and groups are matched by position, so both lists must keep the same order.
        finger.Tap(Layout.TabList.Node.GetAllInChildren<ItemTabButton>()[Layout.ItemGroupList.IndexOf(group)].Node);
        finger.Wait(SlideSeconds);
    }

    /// <summary>Drags the list until the icon is in reach, and taps it.</summary>
    public void Pick(BaseItemIcon icon)
    {
        var view = icon.Node.GetInParent<ScrollView>()!.Node.Rect().ScreenRect;
        for (var swipes = 0; !Finger.CanTap(icon.Node); swipes++)
        {
            if (swipes == MostSwipes)
            {
                throw new StuckException("An icon of the collection cannot be scrolled to.");
            }

            // The drag pulls the icon towards the centre: with the icon at y 100 and the centre at
            // 500, way is 1 and the finger moves up the axis. At 0.45 of the height it stays
            // inside the view.
            var way = MathF.Sign(view.Center.Y - icon.RectTrans.ScreenRect.Center.Y);
            finger.Press(view.Center);
            finger.SlideTo(view.Center + new Vector2(0, way * view.Height * 0.45f), 0.2f);
            finger.Wait(0.3f);
            finger.Release();
        }

        finger.Tap(icon.Node);
        finger.Wait(SlideSeconds);
    }

    /// <summary>Pays for the roulette and waits for its end.</summary>
    public void Spin(BoxGroup boxes)
    {
        finger.Tap(boxes.RandomUnlockButton.Node);
        finger.WaitUntil(() => !boxes.GuardImage.Enabled);
        finger.Wait(SlideSeconds);
    }

    public void Close() => finger.Tap(Scene.Find<ItemViewer>()!.Node.GetInChildren<Button>()!.Node);
}
