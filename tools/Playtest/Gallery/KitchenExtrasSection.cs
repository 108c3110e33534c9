/*
 * Kneads three older doughs in a running shop, with a picture early and late in each, then cuts
 * the last one and runs the popper on a separate stage. Cutting needs the dough that the hand-made
 * run leaves on the table, so it carries on in that same run.
 */
using Pizza.Popper;

namespace Pizza.Playtest;

/// <summary>The older doughs, the pizza cutter and the popcorn popper.</summary>
public sealed class KitchenExtrasSection : IGallerySection
{
    public void Shoot(Studio studio)
    {
        Stretch(studio, "springy", () => LegacyDoughs.Springy);
        Stretch(studio, "pressed", () => LegacyDoughs.Pressed);
        Cut(Stretch(studio, "hand-made", () => LegacyDoughs.HandMade));
        Pop(studio.Stage(StagedExtras.BuildPopper));
    }

    /// <summary>
    /// The template comes as a function, so it is not read until the shop is open.
    /// </summary>
    static Playthrough Stretch<T>(Studio studio, string name, Func<Template<T>> template) where T : BaseDough
    {
        var run = studio.Game(_ => Progress.Write(day: 1, level: 3));
        run.Finger.WaitUntil(() => Progress.IsShopOpen);
        run.Finger.Wait(0.5f);
        StagedExtras.StretchWith(run.Finger, template());
        StagedExtras.Knead(run.Finger, radius: 1.5f, turns: 2);
        run.Shot($"older-dough-{name}-begun");
        // The same dough is worked on: 2 turns within 1.5 came before the first picture, 24 wider
        // ones come before the second.
        StagedExtras.Knead(run.Finger, radius: 5f, turns: 24);
        run.Shot($"older-dough-{name}");
        return run;
    }

    static void Cut(Playthrough run)
    {
        var dough = CookingManager.Instance.MyDough;
        dough.Bake();
        // The cut must give two halves, as Value throws on null. The whole dough is hidden only
        // afterwards.
        var (front, back) = new Node("Cutter").Add(new PizzaCutter()).Cut()!.Value;
        dough.Node.Active = false;
        Scene.Find<StretchPhase>()!.Node.Active = false;

        // The halves are the pizza on the table now, which the kitchen does not know; no waiting ball belongs between them.
        foreach (var waiting in Scene.FindAll<BetweenPizzas>())
        {
            waiting.Enabled = false;
            waiting.Props.Active = false;
        }

        // Opposite shifts part the halves by 0.4 in x and 1.8 in z.
        front.Position += new Vector3(0.2f, 0f, 0.9f);
        back.Position -= new Vector3(0.2f, 0f, 0.9f);
        run.Finger.Step();
        run.Shot("cutter-halves");
    }

    static void Pop(Playthrough run)
    {
        run.Finger.Step();
        run.Finger.Tap(Finger.Over(Scene.Find<PopcornPopper>()!.Node.Position));
        run.Finger.Wait(6);
        run.Shot("popper-popping");
        run.Finger.Wait(10);
        run.Shot("popper-merged");
    }
}
