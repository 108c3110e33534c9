/*
 * Spawns a card per phase, lays it out from a fixed table and gives it the result that
 * OrderManager's StarJudgement holds for that phase. The cards first appear without faces; a
 * routine then reveals the faces one by one. The cards stay until HideContent removes them from
 * the spawner.
 */
namespace Pizza.Customers;

/// <summary>Three fanned cards, for stretching, topping and baking, each stamped with a face.</summary>
public sealed class PhaseJudgeList : UIParts
{
    const float FaceInterval = 0.3f;

    static readonly (PhaseType Phase, Vector2 Position, float Tilt)[] Cards =
    [
        (PhaseType.Stretch, new(-175f, -20f), 10f),
        (PhaseType.FreeTopping, new(0f, 0f), 0f),
        (PhaseType.Bake, new(175f, -20f), -10f),
    ];

    public required Spawner Spawner { get; init; }

    /// <summary>The pictures of the three phases, in cooking order.</summary>
    public required IReadOnlyList<Sprite> Icons { get; init; }

    public void ShowContent()
    {
        List<PhaseJudgeIcon> shown = [];
        foreach (var (phase, position, tilt) in Cards)
        {
            var icon = Spawner.Spawn().Require<PhaseJudgeIcon>();
            icon.MoveLocalPosition(position);
            icon.ChangeScale(Vector3.One);
            icon.Rotate(new Vector3(0f, 0f, tilt));
            // The count is read before the card is added, so it runs 0, 1, 2 and doubles as the
            // picture's index. Icons must therefore follow the order of Cards.
            icon.Activate(Icons[shown.Count], OrderManager.Instance.StarJudgement.GetResult(phase));
            shown.Add(icon);
        }

        Run(ShowFace(shown));
    }

    public IEnumerable<Wait> ShowFace(IEnumerable<PhaseJudgeIcon> icons)
    {
        foreach (var icon in icons)
        {
            icon.ShowFace();
            // The first face shows at once, the others 0.3 s and 0.6 s later.
            yield return Wait.Seconds(FaceInterval);
        }
    }

    public void HideContent() => Spawner.RemoveAll();
}
