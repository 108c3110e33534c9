/*
 * Checks which button a touch reaches and when it counts as a tap. Touch moves the pointer along a
 * path with a step at each point, and UiInput answers directly what lies under a point. AddButton
 * makes buttons that add their name to clicks, so the list shows which taps arrived and in what
 * order.
 */
namespace Pizza.Tests;

public sealed class UiPointerTests : UiTest
{
    readonly List<string> clicks = [];

    [Fact]
    public void ATapMustBeginAndEndOnTheButton()
    {
        var button = AddButton(Root, "a");
        Touch(Screen.Center, Vector2.Zero);
        Touch(Vector2.Zero, Screen.Center);
        // The pointer is still over the button from the touch before, so this press begins on it
        // and only the cancel prevents the click.
        App.Pointer.Press();
        App.Pointer.Cancel();
        Step(2);
        Assert.Empty(clicks);

        // The finger moves 40 pixels but stays on the button, which reaches 144 pixels to each
        // side, so it is still a tap.
        Touch(Screen.Center, Screen.Center + new Vector2(40, 0));
        Assert.Equal(["a"], clicks);
        Assert.Equal(Vector2.Zero, button.Require<Button>().Face!.AnchoredPosition);
    }

    [Fact]
    public void TheTopmostShownGraphicTakesThePointer()
    {
        var front = ScreenKit.Canvas("Front", sortOrder: 1);
        var (upper, lower) = (AddButton(front, "upper"), AddButton(ScreenKit.Canvas("Back"), "lower"));

        // Each change below adds to the ones before, so the order matters. An alpha of 0 hides the
        // button but leaves it touchable; only switching off its image lets the touch through.
        upper.Require<AlphaGroup>().Alpha = 0;
        Assert.Same(upper, UiInput.TapTargetAt(Screen.Center));

        upper.Require<Image>().Enabled = false;
        Assert.Same(lower, UiInput.TapTargetAt(Screen.Center));

        // A touch on the face, a child, counts for the button above it in the tree.
        upper.FindChild("Face")!.Require<Image>().CatchesTouches = true;
        Assert.Same(upper, UiInput.TapTargetAt(Screen.Center));

        front.Require<Canvas>().Enabled = false;
        Assert.True(UiInput.CanTap(lower));

        lower.LocalScale = Vector3.Zero;
        Assert.False(UiInput.IsOverUi(Screen.Center));
    }

    [Fact]
    public void DuringAHoldOnlyWhatRunsOnIsTouched()
    {
        AddButton(Root, "game");
        var dialog = ScreenKit.Canvas("Dialog");
        dialog.RunsWhileHeld = true;
        var close = AddButton(dialog, "close");
        // Moved away from the middle, so that the first touch can only meet the game's button,
        // which the hold blocks.
        close.Rect().AnchoredPosition = new Vector2(0, 300);

        using var hold = App.Hold();
        Touch(Screen.Center);
        Touch(MiddleOf(close));
        Assert.Equal(["close"], clicks);
    }

    [Fact]
    public void AListScrollsByDragAndWheelWithoutTapping()
    {
        var view = Root.ScrollRow("List", At.Center(0, 0, 400, 120), 0);
        var items = Enumerable.Range(0, 6).Select(i => AddButton(view.Content.Node, $"{i}")).ToList();
        view.NormalizedPosition = Vector2.One;
        // Six buttons of 200 make 1200 units, of which 400 show. At the end those are the items 4
        // and 5, so item 3 is cut off and cannot be tapped.
        Assert.Equal((false, true), (UiInput.CanTap(items[3]), UiInput.CanTap(items[5])));

        var start = MiddleOf(items[4]);
        Touch(start, start + new Vector2(50, 0), start + new Vector2(144, 0));
        Assert.Empty(clicks);
        // The drag of 144 pixels is 100 of the 800 units of travel, so the position falls by 0.125
        // to 0.875, and further if the list glides on.
        Assert.InRange(view.NormalizedPosition.X, 0.7f, 0.875f);

        App.Pointer.Scroll(20);
        StepSeconds(2);
        Assert.Equal(0, view.NormalizedPosition.X, 0.001f);

        view.Enabled = false;
        // With the list switched off, nothing takes the drag over. The finger lifts while still on
        // the button, so this is a tap.
        Touch(MiddleOf(items[0]), MiddleOf(items[0]) - new Vector2(60, 0));
        Assert.Equal(["0"], clicks);
    }

    [Fact]
    public void AThrowingListenerIsLoggedAndEndsOnlyItsTap()
    {
        Root.LipButton("Broken", At.Top(0, -100, 200, 100), Palette.Basil)
            .AsButton(() => throw new InvalidOperationException("burnt"));
        AddButton(Root, "sound");
        Touch(MiddleOf(Root.Children[0]));
        Touch(Screen.Center);
        ExpectError("burnt");
        Assert.Equal(["sound"], clicks);
    }

    [Fact]
    public void TheKitsButtonPartSinksClicksAndComesBack()
    {
        var button = Root.LipButton("Go", At.Center(0, 0, 200, 100), Palette.Basil).AsParts(() => clicks.Add("go"));
        Touch(Screen.Center);
        Step(2);
        // The face is still down two steps after the finger has lifted, and the wait below lets it
        // return.
        Assert.True(button.ButtonImage.MyAnchoredPos.Y < -5);

        StepSeconds(0.3f);
        Assert.Equal(["go"], clicks);
        AssertNear(Vector2.Zero, button.ButtonImage.MyAnchoredPos);
    }

    Node AddButton(Node parent, string name) =>
        parent.LipButton(name, At.Center(0, 0, 200, 100), Palette.Basil).AsButton(() => clicks.Add(name)).Node;
}
