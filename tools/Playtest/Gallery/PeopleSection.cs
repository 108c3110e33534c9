/*
 * Pictures every customer model in fixed poses on sheets, then photographs a customer in a running
 * shop receiving each verdict. The sheets draw on one list of people and on fixed frames, so that
 * cells can be compared. The waiting and reaction sheets share a helper that poses a model at one
 * moment of a named state; the silhouettes pose theirs themselves, as they also swap the
 * materials.
 */
namespace Pizza.Playtest;

/// <summary>Every customer from head to foot, in silhouette, as a portrait, and at the height of each reaction.</summary>
sealed class PeopleSection : IGallerySection
{
    const int BusyDay = 11;

    /// <summary>
    /// The 180 turns the view to their faces and the 10 tilts it.
    /// </summary>
    static readonly Vector3 FromTheKitchen = new(10, 180, 0);
    static readonly Bounds AboveTheCounter = new(new Vector3(-12, 23, -1), new Vector3(12, 47, 1));

    // One frame for all, so that heights and builds can be compared.
    static readonly Bounds HeadToFoot = new(new Vector3(-9, 0, -1), new Vector3(9, 48, 1));

    /// <summary>
    /// Each entry is a state of the model's StatePlayer and the moment in it to hold, so a name
    /// must match a state exactly.
    /// </summary>
    static readonly (string State, float Moment)[] Moments =
    [
        (Performances.Waving, 0.3f), ("happy_001", 0.08f), ("happy_003", 0.06f), ("2star", 0.15f), ("1star", 0.5f),
        ("sadness_001", 0.5f), (Performances.Frowning, 0.05f), (Performances.Carrying, 0),
    ];

    /// <summary>
    /// The order matters: the portraits are paired with this list by position, so Vipper and
    /// Skinner have to stay last and in this order.
    /// </summary>
    static IEnumerable<Template> Everybody => [.. People.Table().VisitorList, People.Table().Vipper, People.Table().Skinner];

    public void Shoot(Studio studio)
    {
        studio.Sheet("people", () => Everybody, FromTheKitchen + new Vector3(0, 20, 0), columns: 8, cell: 260);
        studio.Sheet("people-silhouettes", Silhouettes, columns: 8, cell: 260);
        studio.Sheet("people-waiting", () => Everybody.Select(person => Posed(person, Performances.Idle, 0, 400)), columns: 4, cell: 400);
        // Twice the eight moments makes 16 columns, so each row holds two whole people, and still
        // does when a moment is added.
        studio.Sheet("people-reactions", Reactions, columns: Moments.Length * 2, cell: 160);
        studio.Sheet("people-portraits", Portraits, columns: 8, cell: 160);
        AtTheCounter(studio);
    }

    static void AtTheCounter(Studio studio)
    {
        var run = studio.Game(_ => Progress.Write(BusyDay, level: 40, []));
        new Player(run.App).PlayUntil(() => Progress.IsShopOpen);
        var queue = ThisStageManager.Instance.VisitorQueue;
        // Hides the order so that it does not cover the customer.
        queue.HideOrder();
        run.Finger.Wait(1);
        // The four verdicts, 0 to 3 stars, follow one another in one run with nothing reset
        // between them.
        for (var stars = 0; stars <= 3; stars++)
        {
            queue.CurrentVisitor.Receive(stars);
            run.Finger.Wait(0.7f);
            run.Shot($"people-stars-{stars}");
        }

        // Adds to the 0.7 seconds above, so this picture comes 1.3 seconds after the three stars.
        run.Finger.Wait(0.6f);
        run.Shot("people-reaching");
    }

    /// <summary>Everybody in one dark ink from straight ahead, for telling them apart by their outlines alone.</summary>
    static IEnumerable<(string, Texture)> Silhouettes()
    {
        // Without light, gloss, specular or rim nothing inside the outline can be told apart. One
        // material serves all the models.
        var ink = new Material { Color = Color.Black, IsUnlit = true, Gloss = 0, Specular = 0, Rim = 0 };
        return Everybody.Select(person => (person.Name, (Texture)new ModelPicture(() =>
        {
            var model = person.Instantiate();
            model.Require<StatePlayer>().Play(Performances.Idle, 0);
            foreach (var renderer in model.GetAllInChildren<MeshRenderer>())
            {
                // The new list is as long as the old one, so a mesh with three materials gets the
                // ink three times and no part keeps its colour.
                renderer.Materials = [.. renderer.Materials.Select(_ => ink)];
            }

            return model;
        }, 300)
        { ViewAngles = new Vector3(0, 180, 0), Focus = HeadToFoot, Margin = 0 }));
    }

    /// <summary>
    /// Goes person by person through all the moments and labels each cell with the state instead of
    /// the helper's label.
    /// </summary>
    static IEnumerable<(string, Texture)> Reactions() =>
        Everybody.SelectMany(person => Moments.Select(at => (at.State, Posed(person, at.State, at.Moment, 160).Picture)));

    /// <summary>
    /// Zip pairs by position and stops at the shorter list, so a portrait out of order would get
    /// another person's name.
    /// </summary>
    static IEnumerable<(string, Texture)> Portraits() =>
        Enumerable.Range(0, People.Table().VisitorList.Count).Select(People.PortraitOf)
            .Append(People.VipPortrait).Append(People.SkinSellerPortrait)
            .Zip(Everybody, (portrait, person) => (person.Name, portrait.Texture));

    static (string Label, Texture Picture) Posed(Template person, string state, float moment, int pixels)
    {
        var model = person.Instantiate();
        model.Require<StatePlayer>().Play(state, moment);
        // Comes after the pose is set, so that the face is refreshed for that moment.
        model.Require<Expression>().Refresh();
        // GetTriangles gives three indices for each triangle, so 3000 indices count as 1000. The
        // sum runs over every slot of every mesh.
        var triangles = model.GetAllInChildren<MeshRenderer>().Select(renderer => renderer.Mesh!)
            .Sum(mesh => Enumerable.Range(0, mesh.SlotCount).Sum(slot => mesh.GetTriangles(slot).Length / 3));
        return ($"{person.Name}, {triangles} triangles",
            new ModelPicture(() => model, pixels) { ViewAngles = FromTheKitchen, Focus = AboveTheCounter, Margin = 0 });
    }
}
