/*
 * Checks the cooking rules that can be computed without a running game: bake time, the choice of a
 * day's row, the screen shape and the crust outlines. Each theory feeds plain numbers to one
 * function and compares the result. The last test reads the two shipped day tables and checks that
 * their days can be played and that together they use each kind of order and happening.
 */
namespace Pizza.Tests;

public sealed class CookingRulesTests
{
    /// <summary>
    /// A player who is not accustomed gets 7500 whether the base is 6500 or 1000, and a base of 0
    /// falls back to 6500. With a range of 1000, weight 15 keeps the base, weight 3 shortens it to
    /// 5200 and weight 45 stretches it to 7500. With a range of 0 the weight has no effect.
    /// </summary>
    [Theory]
    [InlineData(6500, 0, false, 3, 7500)]
    [InlineData(6500, 0, true, 45, 6500)]
    [InlineData(6500, 1000, true, 3, 5200)]
    [InlineData(6500, 1000, true, 8, 5778)]
    [InlineData(6500, 1000, true, 15, 6500)]
    [InlineData(6500, 1000, true, 30, 7024)]
    [InlineData(6500, 1000, true, 45, 7500)]
    [InlineData(0, 0, true, 10, 6500)]
    [InlineData(1000, 5000, false, 0, 7500)]
    public void BakeTimeFollowsWeightAndNeverRunsOut(int baseMsec, int range, bool isAccustomed, int weight, float expected) =>
        Assert.Equal(expected, BakeTime.Milliseconds(baseMsec, range, isAccustomed, weight), tolerance: 1f);

    /// <summary>
    /// With ten rows the later days fit 2 + day % 8: day 10 gives 4, day 16 gives 2 and day 17
    /// gives 3. Rows 0 and 1 do not come back.
    /// </summary>
    [Theory]
    [InlineData(9, 9)]
    [InlineData(10, 4)]
    [InlineData(16, 2)]
    [InlineData(17, 3)]
    public void DaysBeyondTheTableNeverRepeatTheOpeningDays(int day, int row)
    {
        var rows = Enumerable.Range(0, 10).Select(id => new LevelTable.LevelInfo { Id = id, OrderList = [] });
        Assert.Equal(row, new LevelTable { LevelInfoList = [.. rows] }.GetLevelInfo(day).Id);
    }

    /// <summary>
    /// The ratio decides, not the size: 828 by 1792 is about 2.16 and counts as tall, while the
    /// larger 1242 by 2208 is about 1.78 and does not.
    /// </summary>
    [Theory]
    [InlineData(1242, 2688, true)]
    [InlineData(828, 1792, true)]
    [InlineData(2048, 2732, false)]
    [InlineData(1242, 2208, false)]
    public void OnlyLongPhonesGetAWiderView(int width, int height, bool isTall) => Assert.Equal(isTall, ViewFitter.IsTall(width, height));

    [Theory]
    [InlineData(3.8f, 3.8f, 0, 0, 0)]
    [InlineData(3.8f, 3.8f, 2, 1, 1)]
    [InlineData(3.8f, 3.8f, 16, 3, 3)]
    [InlineData(4.3f, 3.3f, 8, 1, 1)]
    [InlineData(4.3f, 3.3f, 24, 8, 5)]
    public void ALongSideGetsMoreCrusts(float halfWidth, float halfHeight, int amount, int alongX, int alongZ)
    {
        var outline = Outline.Square(halfWidth, halfHeight, amount);

        Assert.Equal(44, outline.Markers.Count);
        // Here the id is the number of the side, with 0 and 1 along X and 2 and 3 along Z. The
        // amount is not an exact total: 24 gives 8 + 8 + 5 + 5 = 26 crusts.
        Assert.Equal([alongX, alongX, alongZ, alongZ], Enumerable.Range(0, 4).Select(id => outline.Crusts.Count(c => c.Info.Id == id)));
    }

    [Fact]
    public void RoundOutlinesNumberTheirCrustsAndFaceThemInward()
    {
        (Outline Outline, int Crusts)[] cases =
            [(Outline.Circle(3.5f, 10), 7), (Outline.Heart(0.3f, 5), 12), (Outline.Heart(0.3f, 24), 22)];
        foreach (var (outline, crusts) in cases)
        {
            // Unlike on a square, each crust here has a number of its own, from 0 up without gaps.
            Assert.Equal(Enumerable.Range(0, crusts), outline.Crusts.Select(crust => crust.Info.Id).Order());
            // A negative dot product means that the direction points back towards the middle.
            Assert.All(outline.Crusts, crust => Assert.True(Vector3.Dot(crust.Info.Direct, crust.Info.Pos) < 0));
        }
    }

    [Theory]
    [InlineData("a")]
    [InlineData("b")]
    public void ShippedDaysArePlayableAndBringEveryKindOfCustomer(string name)
    {
        var days = ContentFiles.ReadTable<LevelTable>($"Tables/days-{name}.json").LevelInfoList;

        Assert.Equal([OrderType.Totorial, OrderType.Totorial2], days[0].OrderList.Take(2));
        Assert.All(days, day =>
        {
            Assert.InRange(day.OrderList.Count, 2, day == days[0] ? 3 : 5);
            // A day without a happening must carry -1. Otherwise the order counts from 1 and may
            // not exceed the number of customers.
            Assert.True(day.HappeningEvent == HappeningEvent.None
                ? day.HappeningOrder == -1
                : day.HappeningOrder >= 1 && day.HappeningOrder <= day.OrderList.Count);
        });
        // Except leaves the values that no day uses, so nothing may remain. As None is one of the
        // happenings, at least one day must be free of them.
        Assert.Empty(Enum.GetValues<OrderType>().Except(days.SelectMany(day => day.OrderList)));
        Assert.Empty(Enum.GetValues<HappeningEvent>().Except(days.Select(day => day.HappeningEvent)));
    }
}
