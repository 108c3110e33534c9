/*
 * Plays the topping phase through its screen: the tutorial's hints, the sorted topping list, the
 * oven button and the topping offered for a video. Each test opens the kitchen at a chosen level,
 * which decides whether the player counts as new, then acts through taps and moves and reads the
 * phase and the canvas. The hints depend on one another, so the steps of a tutorial test have to
 * stay in order.
 */
namespace Pizza.Tests;

public sealed class PlacementTests : ToppingTest
{
    static Tutorial_Topping Tutorial => Find<FreePlacePhase>().ToppingTutorial;

    static bool IsTopping => Find<FreePlacePhase>().IsMyPhase;

    [Fact]
    public void TheTutorialLeadsANewPlayerFromTheSauceToTheOven()
    {
        // Level 0 also writes day 0 and no bought toppings, so the list offers the sauce alone.
        OpenToppings(level: 0);
        Assert.Equal(ToppingType.TomatoSauce, Assert.Single(Place.ToppingIconList.IconList).MyToppingType);
        Assert.True(Tutorial.TapText.IsActive);

        Moves.Choose(ToppingType.TomatoSauce);
        Finger.Wait(10);
        Assert.True(Tutorial.PlaceText.IsActive);

        Moves.Add(ToppingType.TomatoSauce, 1);
        Assert.True(Tutorial.BakeHandOff.IsActive);

        Tap(Place.CheeseButton);
        Finger.Wait(1.5f);
        Assert.True(Tutorial.ScratchHand.IsActive);
        Assert.False(Finger.CanTap(Place.BakeButton.Node));

        Moves.Grate(0.6f);
        Assert.False(Tutorial.ScratchHand.IsActive);

        // Filling up with cheese ends the phase by itself here; the oven button is not tapped.
        Moves.Grate(1);
        Assert.False(IsTopping);
        Assert.False(Tutorial.Node.Active);
    }

    [Fact]
    public void GoingOnToTheCheeseEndsTheWaitForTheFirstStroke()
    {
        OpenToppings(level: 0);
        Moves.Choose(ToppingType.TomatoSauce);
        Finger.Wait(10);

        Tap(Place.CheeseButton);
        Finger.Wait(1.5f);

        Assert.False(Tutorial.PlaceText.IsActive);
        Assert.True(Tutorial.ScratchHand.IsActive);
    }

    [Fact]
    public void WithTwoCheesesEvenANewPlayerGetsTheOvenButton()
    {
        OpenToppings(level: 1, ToppingType.Mozzarella);
        Moves.Add(ToppingType.Cheese, 1);
        Finger.Wait(1);
        Assert.True(IsTopping);

        // With mozzarella owned as well, a full load of cheese leaves the phase open until this
        // tap.
        Tap(Place.BakeButton);
        Assert.False(IsTopping);
    }

    /// <summary>
    /// Five bought wares still fit, so scrolling stays off; the sixth turns it on.
    /// </summary>
    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void TheListIsSortedByGroupAndScrollsFromNineIconsOn(int bought, bool scrolls)
    {
        ToppingType[] wares =
            [ToppingType.OliveOil, ToppingType.Strawberry, ToppingType.Squid, ToppingType.PumpkinSauce, ToppingType.Beef, ToppingType.Corn];
        OpenToppings(level: 3, wares[..bought]);

        var groups = Place.ToppingIconList.IconList.Select(icon => icon.MyGroup).ToList();
        // The groups are compared with their own sorted copy, so the order of icons within one
        // group is left open.
        Assert.Equal(groups.Order(), groups);
        Assert.Equal(scrolls, Place.ToppingIconList.ScrollRect.Enabled);
        // Icons may lie out of reach only when the list scrolls.
        Assert.True(scrolls || Place.ToppingIconList.IconList.All(icon => Finger.CanTap(icon.Node)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheOfferedToppingIsUnlockedAndSelectedOnlyByAWholeVideo(bool toTheEnd)
    {
        OpenToppings(level: 3);
        Place.AddToppingButton.ShowButton(ToppingType.Mussel, Place.OnUseToppingCallback);
        Finger.Wait(6);

        Tap(Place.AddToppingButton);
        WatchAd(toTheEnd);
        Finger.Wait(1);

        Assert.Equal(toTheEnd, ToppingSystem.Instance.IsUnlock(ToppingType.Mussel));
        Assert.Equal(toTheEnd, Tools.CurrentType == ToppingType.Mussel);
        Assert.Equal(toTheEnd, CookingManager.Instance.IsSkipInterstital);
        // The button goes away after a whole video and stays up after one that is broken off.
        Assert.NotEqual(toTheEnd, Place.AddToppingButton.Node.Active);
    }
}
