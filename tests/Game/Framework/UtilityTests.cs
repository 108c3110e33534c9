/*
 * Checks small helpers one at a time: the search for a run in a list, the digits of the random
 * generator, the level's score, the disc mesh and the camera's handling of wrong requests.
 * Expected values are worked out by hand from tiny inputs.
 */
namespace Pizza.Tests;

public sealed class UtilityTests : AppTest
{
    /// <summary>
    /// A run that goes past the end of the source is not found. An empty run is found in any source
    /// with elements, but not in an empty one.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3, 4 }, new[] { 2, 3 }, true)]
    [InlineData(new[] { 1, 2, 3, 4 }, new[] { 2, 4 }, false)]
    [InlineData(new[] { 1, 2, 3 }, new[] { 3, 4 }, false)]
    [InlineData(new[] { 1 }, new int[0], true)]
    [InlineData(new int[0], new int[0], false)]
    public void ARunIsFoundOnlyWhenItStandsWholeAndUnbroken(int[] source, int[] target, bool found) =>
        Assert.Equal(found, source.Any(target));

    // The first number of the generator seeded with 1 is 3656013425: units 5, tens 2, hundreds 4, thousands 3.
    [Theory]
    [InlineData(0, 0, 2)]
    [InlineData(0, 2, 2)]
    [InlineData(0, 3, 4)]
    [InlineData(0, 4, 3)]
    [InlineData(3, 4, 0)]
    public void ARandomDigitIsNeverTheUnits(int max, int randomId, int digit) =>
        Assert.Equal(digit, new Xorshift(1).GetRand(max, randomId));

    /// <summary>
    /// The shown level is the stored one plus one and has no limit here, while the score equals it
    /// up to 999.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(997, 998, 998)]
    [InlineData(998, 999, 999)]
    [InlineData(1200, 1201, 999)]
    public void TheLevelsScoreStopsAt999(int level, int shown, int addScore)
    {
        var levels = new Node("Levels").Add(new LevelManager());
        levels.CurrentLevel = level;

        Assert.Equal((shown, addScore), (levels.ShownCurrentLevel, levels.CurrentAddScore));
    }

    [Fact]
    public void ADiscFanClosesOnItsFirstRimPoint()
    {
        var rim = Enumerable.Range(0, 8).Select(i => QuenmarMath.DegToVec(i * 45).ToVector3()).ToList();
        var disc = new CircleMeshMaker().MakeMesh(Vector3.Zero, rim);

        // Eight rim points and the centre make nine vertices, and eight triangles make 24 indices.
        Assert.Equal((9, 24), (disc.Vertices.Count, disc.Tris.Count));
        // The last triangle joins the centre, 0, to the first and last rim points, which closes
        // the disc.
        Assert.Equal([0, 1, 8], disc.Tris[^3..]);
        Assert.Single(new CircleMeshMaker().MakeMesh(Vector3.Zero, []).Vertices);
    }

    [Fact]
    public void WrongCameraRequestsAreOnlyLogged()
    {
        var camera = new Node("Camera").Add(new Camera());
        var action = camera.Node.Add(new CameraAction());
        // A shake needs two values, so one value is logged and the camera stays put.
        action.PlayAction(CameraFunctionType.SHAKE, [0.1f]);
        action.PlayAction((CameraFunctionType)7, [1, 2]);

        ExpectError("error. camera hasn't 7 function.");
        Assert.Contains(Logged, entry => entry.Message == "error. wrong the amount of this parameter");
        Assert.Equal((Vector3.Zero, false), (camera.Node.Position, action.HasFunction((CameraFunctionType)7)));
    }
}
