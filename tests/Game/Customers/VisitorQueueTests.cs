namespace Pizza.Tests;

public sealed class VisitorQueueTests : GameTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void TheDaysCustomersWaitInLineEachFurtherBackAndToTheLeftAndTheFirstDayHasItsOwnFaces(int day)
    {
        StartDay(day);
        var orders = ThisStageManager.Instance.CurrentLevelInfo.OrderList.Count;
        var queue = ThisStageManager.Instance.VisitorQueue;
        var models = queue.VisitorTable.VisitorList.Select(model => model.Name).ToList();
        var line = Scene.FindAll<BaseVisitor>().OrderBy(visitor => visitor.Node.Position.Z).ToList();

        Assert.Equal(orders, line.Count);
        Assert.Same(queue.CurrentVisitor, line[0]);
        Assert.Equal(orders, line.Select(visitor => visitor.MyModel.Node.Name).Distinct().Count());
        if (day == 0)
        {
            Assert.Equal(new[] { models[1], models[8], models[4] }[..orders], line.Select(visitor => visitor.MyModel.Node.Name));
        }

        var head = queue.Node.Position;
        Vector3[] places = [new(-16f, 0f, 46f), new(-24f, 0f, 62f)];
        Assert.All(line.Skip(1).Zip(places), pair => Assert.True(
            Vector3.Distance(head + pair.Second, pair.First.Node.Position) < 0.01f, $"{pair.First.Node.Position}"));
    }

    [Fact]
    public void TheColoursOfACustomerStripGoRound()
    {
        Color[] colours = [Color.Hex(0xFF0000), Color.Hex(0x00FF00), Color.Hex(0x0000FF)];
        var table = new CustomerTable { Backgrounds = colours, CustomerIcons = [] };

        Assert.Equal([colours[1], colours[2], colours[1]], new[] { 7, -1, 1 }.Select(table.GetColor));
    }
}
