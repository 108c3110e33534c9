/*
 * Instantiates people from the customer table and steps time forward to check their animation
 * states, faces and sizes. The tests wait by fixed amounts, so they depend on how long reactions,
 * walks and waves last.
 */
namespace Pizza.Tests;

public sealed class PeopleTests : InstalledTest
{
    [Fact]
    public void EverybodyPlaysEveryReactionWithItsOwnFaceAndKeepsItWhileTakingTheBox()
    {
        (Func<CharaModel, float> React, Mood Mood)[] reactions =
        [
            (model => model.BeHappy(), Mood.Overjoyed), (model => model.BeGood(), Mood.Glad),
            (model => model.Besubtle(), Mood.Doubtful), (model => model.BeDepressed(), Mood.Sad),
        ];
        // The Vipper and the Skinner stand outside VisitorList, so they are appended to be tested
        // too.
        var table = People.Table();
        var models = table.VisitorList.Append(table.Vipper).Append(table.Skinner)
            .Select(person => person.Instantiate().Require<CharaModel>()).ToList();
        foreach (var (react, mood) in reactions)
        {
            // Max calls the reaction on every model, so this line both starts them all and finds
            // the longest. The extra tenth of a second lets even that one end.
            StepSeconds(models.Max(react) + 0.1f);
            Assert.All(models, model =>
            {
                var expression = model.Require<Expression>();
                Assert.Equal(Performances.Carrying, model.Animator.State);
                // By now the models are carrying, so this shows that the face outlasts the
                // reaction's own animation.
                Assert.Same(expression.Pictures[(int)mood], expression.Face.OwnMaterial.Texture);
            });
        }
    }

    [Fact]
    public void ACustomerWalksWhileMovedThenWavesAndWaits()
    {
        var model = People.Table().VisitorList[0].Instantiate().Require<CharaModel>();
        StepSeconds(0.1f);
        Assert.Equal(Performances.Idle, model.Animator.State);

        model.Node.TweenPosition(new Vector3(0, 0, 20), 0.8f);
        // Halfway through the 0.8 s move. The next step ends at 1.0 s, 0.2 s after arrival, while
        // the wave still plays.
        StepSeconds(0.4f);
        Assert.Equal(Performances.Walking, model.Animator.State);
        StepSeconds(0.6f);
        Assert.Equal(Performances.Waving, model.Animator.State);
        StepSeconds(1.5f);
        Assert.Equal(Performances.Idle, model.Animator.State);
    }

    [Fact]
    public void NoTwoCustomersShareAnOutline()
    {
        const float Apart = 0.3f;
        var table = People.Table();
        var models = table.VisitorList.Append(table.Vipper).Append(table.Skinner).Select(person => person.Instantiate()).ToList();
        StepSeconds(0.1f);
        // Joins the bounds of all of a model's renderers into one box, whose width and height
        // stand for its outline.
        var outlines = models.Select(model => (model.Name, Size: model.GetAllInChildren<MeshRenderer>()
            .Aggregate(Bounds.Empty, (bounds, renderer) => bounds.Including(renderer.Bounds)).Size)).ToList();
        // Skipping i + 1 pairs each model only with later ones, so none meets itself and no pair
        // is checked twice.
        var pairs = outlines.SelectMany((one, i) => outlines.Skip(i + 1).Select(other => (one, other)));
        Assert.All(pairs, pair => Assert.True(
            MathF.Abs(pair.one.Size.X - pair.other.Size.X) > Apart || MathF.Abs(pair.one.Size.Y - pair.other.Size.Y) > Apart,
            $"{pair.one.Name} and {pair.other.Name} are both {pair.one.Size.X:0.0} wide and {pair.one.Size.Y:0.0} tall"));
    }
}
