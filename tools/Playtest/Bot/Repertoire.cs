namespace Pizza.Playtest;

/// <summary>Every skill of the bot. When several apply the first wins, so whatever covers other screens comes first.</summary>
static class Repertoire
{
    public static IEnumerable<Skill> For(Player player) =>
    [
    ];
}
