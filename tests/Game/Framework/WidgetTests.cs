/*
 * Builds single widgets on a bare canvas and steps time to see their animations end in exact
 * states. The With helper puts a graphic and its part on one node, as the parts work on the
 * graphic beside them.
 */
namespace Pizza.Tests;

public sealed class WidgetTests : InstalledTest
{
    /// <summary>
    /// The canvas is made on first use and kept for the test; xUnit creates a new instance for each
    /// test, so none is shared.
    /// </summary>
    Node Screen => field ??= ScreenKit.Canvas("Screen");

    [Fact]
    public void AGearWithoutAWindowUnfoldsItsButtonsAndFoldsThemAway()
    {
        var column = Screen.Box("Column", At.Fill());
        List<ButtonParts> buttons = [Button(), Button(), Button()];
        var gear = With(Screen, new Image(), new SettingIcon { IconListParent = column });
        gear.OnTap();
        StepSeconds(0.3f);
        // The buttons unfold downwards in list order, 100 units apart.
        Assert.Equal([-100, -200, -300], buttons.Select(button => button.MyAnchoredPos.Y));

        gear.OnTap();
        StepSeconds(0.3f);
        // Folded buttons return to the gear's height and only their images are switched off.
        Assert.All(buttons, button => Assert.Equal((0f, false), (button.MyAnchoredPos.Y, button.ButtonImage.MyImage.Enabled)));

        ButtonParts Button() => With(column, new Image(), new ButtonParts { ButtonImage = With(Screen, new Image(), new ImageParts()) });
    }

    [Fact]
    public void AFlashingTextKeepsFlashingAfterItWasActivatedTwice()
    {
        var text = With(Screen, new Text(), new FrashingText { FrashDuration = 0.2f });
        text.Activate();
        // The second activation must not leave two flashes working against each other or stop the
        // first.
        text.Activate();
        for (var flash = 0; flash < 3; flash++)
        {
            // Three full rounds through exact 0 and exact 1 prove that the flashing goes on.
            StepUntil(() => text.Text.Color.A == 0, seconds: 0.5f);
            StepUntil(() => text.Text.Color.A == 1, seconds: 0.5f);
        }
    }

    [Fact]
    public void AFadingTextEndsInItsAuthoredColour()
    {
        var text = With(Screen, new Text { Color = Palette.Gold }, new FadeInText());
        text.Activate();
        // Activating makes the text nearly transparent at once, and the end must restore the exact
        // colour, alpha included.
        Assert.InRange(text.Text.Color.A, 0, 0.1f);
        StepSeconds(0.6f);

        Assert.Equal(Palette.Gold, text.Text.Color);
    }

    static T With<T>(Node parent, Graphic graphic, T parts) where T : UIParts =>
        parent.Box(typeof(T).Name, At.Top(0, 0, 100, 100)).Add(graphic).Node.Add(parts);
}
