/*
 * Draws the boxes and then the paddles as labelled sheets, and last builds a small stage of its
 * own where the boxes stand in a grid and are opened together.
 */
namespace Pizza.Playtest;

/// <summary>Every box and paddle, posed as the screens pose them, and the boxes open.</summary>
sealed class SkinsSection : IGallerySection
{
    public void Shoot(Studio studio)
    {
        studio.Sheet("skins-boxes", () => Posed(BoxSkins.All, new Vector3(0, -120, 60)), Vector3.Zero, columns: 5, cell: 280);
        studio.Sheet("skins-paddles", () => Posed(PaddleSkins.All, new Vector3(-30, 90, -90)), Vector3.Zero, columns: 4, cell: 350);

        var run = studio.Stage(OpenBoxes);
        Scene.FindAll<ReplicaPizzaBox>().ToList().ForEach(box => box.Open(0.2f));
        run.Finger.Wait(1);
        run.Shot("skins-boxes-open");
    }

    /// <summary>
    /// Wraps each skin so that the sheet keeps its name as the label but gets it turned by the
    /// given angles.
    /// </summary>
    static IEnumerable<Template> Posed(IEnumerable<Template> skins, Vector3 angles) =>
        skins.Select(skin => new Template(skin.Name, root => skin.Instantiate(root).LocalEuler = angles));

    static void OpenBoxes()
    {
        var stage = new Node("Stage");
        stage.AddSpot("Camera", new Spot(new Vector3(2, 70, -62), Pitch: 46))
            .Add(new Camera { FieldOfView = 50, Background = Palette.Cream });
        stage.AddSpot("Sun", new Spot(Vector3.Zero, Pitch: 52, Yaw: 38)).Add(new Light());
        foreach (var (i, skin) in BoxSkins.All.Index())
        {
            // Three to a row, from the back left: index 0 lands at (-14.5, 0, 20), 4 at the centre
            // and 8 at (14.5, 0, -20).
            skin.Instantiate(stage).LocalPosition = new Vector3(((i % 3) - 1) * 14.5f, 0, (1 - (i / 3)) * 20);
        }
    }
}
