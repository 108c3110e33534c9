/*
 * Starts a day, reads the customers out of the scene and checks where they stand, which models
 * they wear and how they look through the main camera. Sorting by Z gives the serving order, since
 * the customer at the counter has the smallest Z. The room view test then serves the whole line
 * one by one, measuring the heads on screen before each step. Head and ScreenHead turn a model
 * into pixel sizes for those checks.
 */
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
        // As many different names as orders means that no two customers of the day share a model.
        Assert.Equal(orders, line.Select(visitor => visitor.MyModel.Node.Name).Distinct().Count());
        if (day == 0)
        {
            // The first day takes models 1, 8 and 4 in that order, cut to the number of orders.
            Assert.Equal(new[] { models[1], models[8], models[4] }[..orders], line.Select(visitor => visitor.MyModel.Node.Name));
        }

        var head = queue.Node.Position;
        // These are offsets from the queue's node for the second and third customer. Zip stops at
        // the shorter list, so customers further back are not checked here.
        Vector3[] places = [new(-16f, 0f, 46f), new(-24f, 0f, 62f)];
        Assert.All(line.Skip(1).Zip(places), pair => Assert.True(
            Vector3.Distance(head + pair.Second, pair.First.Node.Position) < 0.01f, $"{pair.First.Node.Position}"));
    }

    [Fact]
    public void FromTheRoomViewEveryHeadInThePictureStandsClearOfTheOthersAndTheNextInLineMovesUpIntoIt()
    {
        StartDay(10);
        var queue = ThisStageManager.Instance.VisitorQueue;
        var line = Scene.FindAll<BaseVisitor>().OrderBy(visitor => visitor.Node.Position.Z).ToList();
        // The spots are noted before anyone is served, as the loop compares later positions with
        // them.
        var spots = line.Select(visitor => visitor.Node.Position).ToList();
        Assert.True(line.Count >= 5, $"{line.Count} customers");

        // The day puts the line in place without a walk; moving up is walked.
        Assert.All(line.Skip(1), visitor => Assert.Equal(Performances.Idle, visitor.MyModel.Animator.State));

        for (var served = 0; served < line.Count; served++)
        {
            // Two seconds let the walk to the next place end, so that the heads are measured at
            // rest.
            Finger.Wait(2);
            var heads = line.Skip(served).Select(Head).Where(head => head.IsInPicture).ToList();

            // A head cut by the left or right edge is neither in nor out of the picture and fails
            // here.
            Assert.All(line.Skip(served).Select(Head), head => Assert.True(head.IsInPicture || head.IsOutOfPicture, $"{head}"));
            Assert.Contains(Head(line[served]), heads);
            if (served + 1 < line.Count)
            {
                Assert.Contains(Head(line[served + 1]), heads);
            }

            // Skipping i + 1 pairs each head only with later ones, so three heads give three pairs
            // and none meets itself.
            var pairs = heads.SelectMany((one, i) => heads.Skip(i + 1).Select(other => (one, other)));
            // Heads count as circles: widths of 60 and 40 pixels need middles at least 50 apart.
            Assert.All(pairs, pair => Assert.True(
                Vector2.Distance(pair.one.Middle, pair.other.Middle) >= (pair.one.Width + pair.other.Width) / 2,
                $"{pair.one} and {pair.other}"));

            // One left alone in line stands clear of the hair and hat of the customer at the counter too.
            if (served + 2 == line.Count)
            {
                var (counter, alone) = (Head(line[served]), Head(line[served + 1]));
                Assert.True(Vector2.Distance(counter.Middle, alone.Middle) >= (counter.Headwear + alone.Width) / 2, $"{counter} and {alone}");
            }

            // The customer at the counter is drawn where they stand, and those in line stay on their own spots.
            Assert.True(Vector3.Distance(line[served].MyModel.Node.Position, line[served].Node.Position) < 0.01f);
            // The nodes of those waiting keep their first spots, so any moving up seen in the
            // picture is done by the models.
            Assert.All(line.Skip(served + 1).Zip(spots.Skip(served + 1)),
                pair => Assert.True(Vector3.Distance(pair.First.Node.Position, pair.Second) < 0.01f));

            // The last customer has no successor, so the line is not advanced after them.
            if (queue.HasNextOrder)
            {
                queue.CurrentVisitor.FadeOutInTheMoment();
                queue.NextOrder();
                if (served + 2 < line.Count)
                {
                    Finger.Wait(0.3f);
                    // Index served + 2 is the customer who has just become next in line; 0.3
                    // seconds later they are still on their way.
                    Assert.Equal(Performances.Walking, line[served + 2].MyModel.Animator.State);
                }
            }
        }
    }

    [Fact]
    public void TheColoursOfACustomerStripGoRound()
    {
        Color[] colours = [Color.Hex(0xFF0000), Color.Hex(0x00FF00), Color.Hex(0x0000FF)];
        var table = new CustomerTable { Backgrounds = colours, CustomerIcons = [] };

        // With three colours, 7 leaves remainder 1, and -1 wraps round to the last index, 2.
        Assert.Equal([colours[1], colours[2], colours[1]], new[] { 7, -1, 1 }.Select(table.GetColor));
    }

    /// <summary>Where a customer's drawn head is, in pixels of the room view.</summary>
    static ScreenHead Head(BaseVisitor visitor)
    {
        var model = visitor.MyModel;
        var camera = Camera.Main;
        var middle = camera.WorldToScreen(model.HeadPos).XY();
        float Across(string piece)
        {
            var bounds = model.Node.GetAllInChildren<MeshRenderer>().Single(renderer => renderer.Node.Name == piece).Bounds;
            // Half the piece's width is laid off along the camera's right and projected, then
            // doubled: a point 30 pixels from the middle means a width of 60.
            return 2 * Vector2.Distance(middle, camera.WorldToScreen(model.HeadPos + (camera.Node.Right * bounds.Size.X / 2)).XY());
        }

        return new ScreenHead(model.Node.Name, middle, Across("Face"), Across("Head"), Screen.Size);
    }

    /// <summary>The face's width, and that of the whole head with its hair and hat.</summary>
    readonly record struct ScreenHead(string Name, Vector2 Middle, float Width, float Headwear, Vector2 Screen)
    {
        /// <summary>
        /// Sideways the whole face must fit, but up and down only its middle has to lie within the
        /// screen.
        /// </summary>
        public bool IsInPicture => Middle.X - (Width / 2) >= 0 && Middle.X + (Width / 2) <= Screen.X && Middle.Y >= 0 && Middle.Y <= Screen.Y;

        /// <summary>
        /// Only the sides count here, so a head beyond the top or bottom edge is neither in nor
        /// out.
        /// </summary>
        public bool IsOutOfPicture => Middle.X + (Width / 2) < 0 || Middle.X - (Width / 2) > Screen.X;
    }
}
