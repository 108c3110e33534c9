/*
 * Checks how RoomLight blends the lamp colour and the ambient colour between the room and the
 * dough table. Build puts a light and a RoomLight on one node with the four test colours, and the
 * tests then step frames and compare both colours as a pair. The ambient colour is global, so it
 * is set or overwritten by a blend in each test.
 */
namespace Pizza.Tests;

public sealed class RoomLightTests : AppTest
{
    static readonly Color Room = Color.Hex(0xFFE0B0);
    static readonly Color RoomAmbient = Color.Hex(0x604830);
    static readonly Color Table = Color.Hex(0xFFFFFF);
    static readonly Color TableAmbient = Color.Hex(0x303850);

    /// <summary>
    /// A null means the colours are compared at once, without a frame passing. A blend of 1 second
    /// is still under way after 58 frames and done by 62.
    /// </summary>
    [Theory]
    [InlineData(true, 0f, null, 0)]
    [InlineData(false, 0f, 0, 1)]
    [InlineData(false, 1f, 58, 62)]
    [InlineData(true, 0.5f, 28, 32)]
    public void OnlyTheTableCanBeLitAtTheCallAndABlendEndsWhenItsTimeIsUp(
        bool toTable, float seconds, int? stillOldAfter, int doneAfter)
    {
        var (light, sun) = Build();
        // The start is the opposite pair of colours, so an update that did nothing would fail.
        var end = toTable ? (Table, TableAmbient) : (Room, RoomAmbient);
        (light.Color, Lighting.Ambient) = toTable ? (Room, RoomAmbient) : (Table, TableAmbient);
        (toTable ? (Action<float>)sun.UpdateToDoughTable : sun.UpdateToRoom)(seconds);

        if (stillOldAfter is { } frames)
        {
            Step(frames);
            Assert.NotEqual(end, (light.Color, Lighting.Ambient));
        }

        Step(doneAfter - (stillOldAfter ?? 0));
        Assert.Equal(end, (light.Color, Lighting.Ambient));
    }

    [Fact]
    public void ALaterBlendDoesNotStopAnEarlierOneAndTheLastToEndLeavesItsColours()
    {
        var (light, sun) = Build();
        sun.UpdateToDoughTable(0.5f);
        sun.UpdateToRoom(1f);

        // Two seconds outlast both blends; the room's, at 1 second, ends after the table's at 0.5.
        StepSeconds(2f);
        Assert.Equal((Room, RoomAmbient), (light.Color, Lighting.Ambient));
    }

    (Light Light, RoomLight Sun) Build()
    {
        RoomLight sun = null!;
        Scene.Build(() => sun = new Node("Sun").Add(new Light()).Node.Add(new RoomLight
        {
            RoomLightColor = Room,
            RoomAmbientLightColor = RoomAmbient,
            DoughTableColor = Table,
            DoughTableAmbientColor = TableAmbient,
        }));
        Step();
        return (sun.Require<Light>(), sun);
    }
}
