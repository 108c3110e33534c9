namespace Pizza.Playtest;

/// <summary>Brings things that the game itself never shows into an open shop, for pictures and tests.</summary>
public static class StagedExtras
{
    /// <summary>Builds a panel under the switcher and shows it through that.</summary>
    public static T ShowPanel<T>(Finger finger, Func<Node, T> build) where T : Panel
    {
        var switcher = PanelSwitcher.Instance;
        T panel = null!;
        Scene.Build(() => panel = build(switcher.Node));
        switcher.SortEventOrder();
        finger.Step();
        switcher.ShowEvent(panel.PanelType);
        finger.Step();
        return panel;
    }

    /// <summary>Starts a pizza, and gives the stretch phase another dough to work on.</summary>
    public static T StretchWith<T>(Finger finger, Template<T> template) where T : BaseDough
    {
        StagedOrder.Start();
        var dough = template.Instantiate();
        CookingManager.Instance.UpdateDough(dough);
        finger.Step(2);
        dough.Prepare();
        Scene.Find<StretchOperation>()!.OnStartPhase();
        return dough;
    }

    /// <summary>Drags from the middle of the dough in a widening spiral.</summary>
    public static void Knead(Finger finger, float radius, int turns)
    {
        const int StepsPerTurn = 60;
        finger.Press(Finger.Over(Vector3.Zero));
        for (var step = 1; step <= turns * StepsPerTurn; step++)
        {
            var place = QuenmarMath.DegToVec(360f * step / StepsPerTurn) * (radius * step / (turns * StepsPerTurn));
            finger.MoveTo(Finger.Over(new Vector3(place.X, 0f, place.Y)));
        }

        finger.Release();
    }

    /// <summary>A scene of the bare work table, with a panel switcher.</summary>
    public static void BuildTable()
    {
        var root = new Node("Stage");
        WorkTable.Build(root);
        root.AddSpot("Sun", new Spot(Vector3.Zero, Pitch: 52f, Yaw: 38f)).Add(new Light());
        root.AddSpot("Camera", new Spot(new Vector3(0f, 17.5f, -25.5f), Pitch: 50f)).Add(new Camera { FieldOfView = 46f });
        root.AddChild("Panels").Add(new PanelSwitcher());
    }

    public static void BuildPopper()
    {
        BuildTable();
        PopcornTub.Template.Instantiate(new Node("Place") { Position = new Vector3(0f, 0f, -12f) });
    }
}
