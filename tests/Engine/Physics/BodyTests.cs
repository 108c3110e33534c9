namespace Pizza.Tests;

public sealed class BodyTests : PhysicsTest
{
    [Fact]
    public void FiveHundredPiecesOnADeformingMeshAllComeToRestOnTop()
    {
        var ground = AddGround();
        var pieces = new List<Body>();
        for (var step = 0; step < 250; step++)
        {
            ground.Mesh = Sheet((x, z) => Height(x, z, step));
            pieces.AddRange([Scatter(), Scatter()]);
            Step();
        }

        StepSeconds(5);

        Assert.All(pieces, piece =>
        {
            var at = piece.Node.Position;
            Assert.InRange(at.Y - Height(at.X, at.Z, 249), 0, 1.8f);
            Assert.True(piece.IsAsleep, $"Still moving at {at}.");
        });

        static float Height(float x, float z, int step) => 0.15f * MathF.Sin(x + step * 0.03f) * MathF.Cos(z);
    }

    [Fact]
    public void TheSameSeedGivesTheSameHeap()
    {
        Assert.Equal(Heap(), Heap());

        List<Vector3> Heap()
        {
            Restart();
            AddGround();
            var pieces = Enumerable.Range(0, 150).Select(_ => Scatter()).ToList();
            StepSeconds(2);
            return pieces.ConvertAll(piece => piece.Node.Position);
        }
    }

    [Theory]
    [InlineData(true, 0, false)]
    [InlineData(true, 50, false)]
    [InlineData(false, 0, false)]
    [InlineData(false, 50, false)]
    [InlineData(false, 50, true)]
    [InlineData(false, 5, true)]
    public void ThinGroundStopsAPieceAtAnySpeed(bool isMesh, float speed, bool isContinuous)
    {
        Collider ground = isMesh ? AddGround() : AddBox(new Vector3(0, -0.05f, 0), new Vector3(12, 0.1f, 12));
        var piece = AddPiece(new Vector3(0, 3, 0));
        var listener = piece.Node.Add(new Listener());
        piece.IsContinuous = isContinuous;
        piece.Velocity = Down * speed;

        StepUntil(() => piece.IsAsleep, 1.3f);

        Assert.Equal(0.05f, piece.Node.Position.Y, 0.02f);
        Assert.Equal([ground], listener.Contacts);
    }

    [Fact]
    public void AContinuousPieceIsSweptWhileItFallsAndNotWhileItCreeps()
    {
        AddBox(new Vector3(0, -0.05f, 0), new Vector3(12, 0.1f, 12));
        var piece = AddPiece(new Vector3(0, 0.05f, 0));
        piece.IsContinuous = true;
        StepUntil(() => piece.IsAsleep, 2);

        var swept = new List<int>();
        foreach (var velocity in (Vector3[])[new(0.3f, 0, 0), Down * 20])
        {
            piece.Node.Position += Vector3.UnitY * (velocity.Y < 0 ? 3 : 0);
            piece.Velocity = velocity;
            Step();
            Assert.Equal(1, PhysicsWorld.Current.AwakeBodies);
            swept.Add(PhysicsWorld.Current.SweptBodies);
        }

        Assert.Equal([0, 1], swept);
    }

    [Fact]
    public void RestingPiecesRideAlongAndFallWhenTheirSupportGoes()
    {
        var ground = AddGround();
        var lower = AddPiece(new Vector3(2, 0.3f, 0), ground.Node, new Vector3(1, 0.5f, 1));
        var upper = AddPiece(new Vector3(2, 1, 0), ground.Node);
        var stranger = AddPiece(new Vector3(-2, 0.3f, 0));
        StepSeconds(1);
        var place = upper.Node.LocalPosition;
        Assert.Equal(0.55f, place.Y, 0.03f);

        for (var step = 0; step < 60; step++)
        {
            ground.Node.Position += new Vector3(0.5f, 0, 0);
            ground.Node.LocalScale *= 1.003f;
            Step();
            Assert.True(upper.IsAsleep);
        }

        Assert.True(stranger.Node.Position.Y < -1);
        lower.Node.Active = false;
        StepSeconds(1);
        AssertNear(place.WithY(0.05f), upper.Node.LocalPosition, 0.03f);
    }

    [Fact]
    public void CollidersThatComeAtOnceWakeTheRestingPiecesTheyReachAndNoOthers()
    {
        AddGround();
        var row = Enumerable.Range(-4, 9).Select(x => AddPiece(new Vector3(x, 0.05f, 0), size: new Vector3(0.6f, 0.1f, 0.6f))).ToList();
        StepSeconds(1);
        Assert.All(row, piece => Assert.True(piece.IsAsleep));

        // The wide one starts far to the left of the two pieces that it reaches.
        AddBox(new Vector3(-6, 0.2f, 0), new Vector3(6.2f, 0.2f, 1));
        AddBox(new Vector3(2, 0.2f, 0), new Vector3(0.2f, 0.2f, 0.2f));
        AddBox(new Vector3(20, 0.2f, 0), new Vector3(0.2f, 0.2f, 0.2f));
        Step();

        Assert.Equal([-4f, -3f, 2f], row.Where(piece => !piece.IsAsleep).Select(piece => MathF.Round(piece.Node.Position.X)));
    }

    // The last case goes faster in a step than a support may jump, as the paddle does in the middle of its way to the oven.
    [Theory]
    [InlineData(false, 0.03f)]
    [InlineData(true, 0.03f)]
    [InlineData(true, 0.8f)]
    public void ACarriedHeapMovesNoBodyButThoseFalling(bool followsCarrier, float stride)
    {
        var dough = AddGround();
        var heap = new List<Body>();
        for (var step = 0; step < 150; step++)
        {
            heap.AddRange([Scatter(dough.Node), Scatter(dough.Node)]);
            Step();
        }

        // Stacks at the rim whose upper pieces are not the dough's: they rest on the piece below, and ride along with it.
        var loose = new List<Body>();
        foreach (var corner in new[] { new Vector3(5, 0, 5), new Vector3(-5, 0, 5), new Vector3(5, 0, -5), new Vector3(-5, 0, -5) })
        {
            heap.Add(AddPiece(corner + new Vector3(0, 0.05f, 0), dough.Node));
            loose.AddRange([AddPiece(corner + new Vector3(0, 0.15f, 0)), AddPiece(corner + new Vector3(0, 0.25f, 0))]);
        }

        StepSeconds(5);
        Assert.All(heap.Concat(loose), piece => Assert.True(piece.IsAsleep));
        var places = loose.ConvertAll(piece => dough.Node.ToLocal(piece.Node.Position));
        Body[] falling = [AddPiece(new Vector3(20, 3, 0)), AddPiece(new Vector3(-20, 3, 0))];
        var paddle = new Node("Paddle");
        dough.Node.SetParent(paddle);
        PhysicsWorld.Current.Carrier = followsCarrier ? dough.Node : null;
        for (var step = 0; step < 120; step++)
        {
            paddle.Position += new Vector3(stride, 0, stride / 3);
            paddle.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, step * 0.004f);
            Step();
            Assert.InRange(PhysicsWorld.Current.AwakeBodies, 0, falling.Length);

            // Once looked at as the carrier sets off, the dough's own pieces are left alone; the loose ones are carried on.
            Assert.Equal(followsCarrier && step > 0 ? heap.Count : 0, PhysicsWorld.Current.RidingBodies);
        }

        Assert.All(falling, piece => Assert.False(piece.IsAsleep));
        for (var i = 0; i < loose.Count; i++)
        {
            AssertNear(places[i], dough.Node.ToLocal(loose[i].Node.Position), 0.01f);
        }
    }

    [Fact]
    public void APieceLeftAloneOnTheCarrierFallsAsSoonAsWhatItLiesOnMovesOrGoes()
    {
        var dough = AddGround();
        var paddle = new Node("Paddle");
        dough.Node.SetParent(paddle);
        var size = new Vector3(0.6f, 0.1f, 0.6f);
        Body[] lower = [.. new[] { -3f, 0, 3 }.Select(x => AddPiece(new Vector3(x, 0.05f, 0), dough.Node))];
        Body[] upper = [.. new[] { -3f, 0, 3 }.Select(x => AddPiece(new Vector3(x, 0.15f, 0), dough.Node, size))];
        StepSeconds(2);
        Assert.All(lower.Concat(upper), piece => Assert.True(piece.IsAsleep));
        PhysicsWorld.Current.Carrier = dough.Node;
        Carry(steps: 10);
        Assert.Equal(6, PhysicsWorld.Current.RidingBodies);

        // The game slides one lower piece along the dough and takes the collider of another away; the third stays.
        lower[0].Node.LocalPosition += new Vector3(0.5f, 0, 0);
        lower[1].Node.Get<BoxCollider>()!.Enabled = false;
        Carry(steps: 1);
        Assert.False(upper[0].IsAsleep);
        Assert.False(upper[1].IsAsleep);
        Assert.True(upper[2].IsAsleep);

        // New rules between layers end every ride, and the pieces are looked at again.
        PhysicsWorld.Current.SetCollides(Layer.Default, Layer.Default, true);
        Carry(steps: 1);
        Assert.Equal(0, PhysicsWorld.Current.RidingBodies);

        void Carry(int steps)
        {
            for (var step = 0; step < steps; step++)
            {
                paddle.Position += new Vector3(0.05f, 0, 0.02f);
                paddle.Rotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.01f);
                Step();
            }
        }
    }

    [Fact]
    public void APostTheGameSlidesAlongTheCarrierIsMetWhereItStandsNow()
    {
        var dough = AddGround();
        var post = AddBox(new Vector3(0, 0.5f, 0), Vector3.One, dough.Node);
        var size = new Vector3(0.3f, 0.1f, 0.3f);
        var first = AddPiece(new Vector3(0, 2, 0), size: size);
        StepUntil(() => first.IsAsleep);

        // Far off, a body that keeps the solver busy in every step.
        var drifter = AddPiece(new Vector3(40, 5, 0), size: size);
        drifter.UsesGravity = false;
        PhysicsWorld.Current.Carrier = dough.Node;
        for (var step = 0; step < 20; step++)
        {
            dough.Node.Position += new Vector3(0.03f, 0, 0);
            Step();
        }

        post.Node.LocalPosition += new Vector3(0.6f, 0, 0);
        var second = AddPiece(post.Node.Position + new Vector3(0.2f, 1, 0), size: size);
        StepSeconds(1.5f);

        Assert.InRange(dough.Node.ToLocal(second.Node.Position).Y, 1, 1.1f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FallingPiecesOfAnyWidthLandOnATurningCarriedHeapAndNotThroughIt(bool followsCarrier)
    {
        var dough = AddGround();
        PhysicsWorld.Current.Carrier = followsCarrier ? dough.Node : null;
        var heap = Enumerable.Range(0, 9).Select(i => AddPiece(new Vector3(i - 4, 0.05f, 0), dough.Node, new Vector3(0.6f, 0.1f, 0.6f)))
            .ToList();
        StepSeconds(1);
        Assert.All(heap, piece => Assert.True(piece.IsAsleep));

        // A wide piece reaches across resting ones far to the right of where it starts; narrow ones fall between them.
        Body[] falling =
        [
            AddPiece(new Vector3(-0.5f, 1, 0), size: new Vector3(7.5f, 0.1f, 0.2f)),
            AddPiece(new Vector3(3, 2, 0.22f), size: new Vector3(0.3f, 0.1f, 0.3f)),
            AddPiece(new Vector3(-3, 2.5f, 0), size: new Vector3(2.5f, 0.1f, 0.3f)),
        ];
        for (var step = 0; step < 90; step++)
        {
            dough.Node.Position += new Vector3(0.004f, 0, 0.002f);
            dough.Node.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, step * 0.0005f);
            Step();
        }

        Assert.All(falling, piece => Assert.InRange(dough.Node.ToLocal(piece.Node.Position).Y, 0.13f, 0.4f));
    }

    [Fact]
    public void WhatTheCarrierLeavesBehindStaysWhereItIs()
    {
        // The solver follows the turning carrier; a post far from it, which the falling piece meets in the solver, must not come along.
        var dough = AddGround();
        PhysicsWorld.Current.Carrier = dough.Node;
        AddBox(new Vector3(20, -0.5f, 0), new Vector3(0.4f, 1, 0.4f));
        var piece = AddPiece(new Vector3(20, 1, 0), size: new Vector3(0.3f, 0.1f, 0.3f));
        for (var step = 0; step < 120; step++)
        {
            dough.Node.Position += new Vector3(0.05f, 0, 0);
            dough.Node.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, step * 0.01f);
            Step();
        }

        AssertNear(new Vector3(20, 0.05f, 0), piece.Node.Position, 0.03f);
        dough.Node.Destroy();
        Step(2);
        Assert.Null(PhysicsWorld.Current.Carrier);
    }

    [Fact]
    public void ABodyTheGameSetsMovingKeepsItsMotionWhetherTheCarriersFrameShiftsOrTurns()
    {
        var dough = AddGround();
        AddPiece(new Vector3(0, 0.05f, 0), dough.Node);
        PhysicsWorld.Current.Carrier = dough.Node;
        var drifter = AddPiece(new Vector3(40, 5, 0), size: new Vector3(0.3f, 0.1f, 0.3f));
        drifter.UsesGravity = false;
        drifter.AngularDrag = 0;
        (Vector3 Velocity, Vector3 Spin, Func<int, Quaternion> Turn)[] legs =
        [
            (new Vector3(1, 0, 0), new Vector3(0, 1, 0), _ => Quaternion.Identity),
            (new Vector3(0, 0, -2), Vector3.Zero, _ => Quaternion.Identity),
            (new Vector3(0, 1, 0), new Vector3(0, -1, 0), step => Quaternion.CreateFromAxisAngle(Vector3.UnitY, step * 0.02f)),
        ];
        foreach (var (velocity, spin, turn) in legs)
        {
            var (from, facing) = (drifter.Node.Position, drifter.Node.Rotation);
            (drifter.Velocity, drifter.AngularVelocity) = (velocity, spin);
            for (var step = 0; step < 60; step++)
            {
                dough.Node.Position += new Vector3(0.05f, 0, 0.01f);
                dough.Node.Rotation = turn(step);
                Step();
            }

            AssertNear(from + velocity, drifter.Node.Position, 0.02f);
            var turned = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(Vector3.UnitY, spin.Y) * facing);
            Assert.True(MathF.Abs(Quaternion.Dot(turned, drifter.Node.Rotation)) > 0.9999f, $"Turned to {drifter.Node.Rotation}.");
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFollowedCarrierTakesItsRestingHeapPastAMovingBodyWithoutRefilingIt(bool followsCarrier)
    {
        // Carried past the hovering body, the pieces near it move in the world in every step, but not in the carrier's frame: only
        // those that come within its reach are fitted, once as they come.
        var (dough, heap, hover) = HeapUnderAHover();
        PhysicsWorld.Current.Carrier = followsCarrier ? dough.Node : null;
        var places = heap.ConvertAll(piece => piece.Node.LocalPosition);
        var (refiled, refitted, mostPairs) = (0, 0, 0);
        CarryALap(dough, hover, () =>
        {
            refiled += PhysicsWorld.Current.RefiledColliders;
            refitted += PhysicsWorld.Current.RefittedColliders;
            mostPairs = Math.Max(mostPairs, PhysicsWorld.Current.HeldPairs);
        });

        // What came within reach in the first lap stays in the solver, where it has not moved.
        var again = 0;
        CarryALap(dough, hover, () => again += PhysicsWorld.Current.RefittedColliders);

        Assert.True(mostPairs > 0);
        Assert.True(followsCarrier ? refiled == 0 : refiled > heap.Count, $"Refiled {refiled}.");
        Assert.True(followsCarrier ? refitted < heap.Count / 5 && again == 0 : refitted > heap.Count, $"Refitted {refitted}, {again}.");
        Assert.False(hover.IsAsleep);
        for (var i = 0; i < heap.Count; i++)
        {
            AssertNear(places[i], heap[i].Node.LocalPosition, 0.01f);
        }
    }

    [Fact]
    public void ACarriedHeapThatComesBackWithinReachOfAMovingBodyAllocatesNothing()
    {
        // Circling just over the heap, the hovering body takes the pieces under it into the solver and leaves the others out.
        var (dough, heap, hover) = HeapUnderAHover();
        var places = heap.ConvertAll(piece => piece.Node.LocalPosition);

        // A list may still grow once in an early lap (another machine's build once did in the second); after that
        // a lap must allocate nothing.
        var laps = new long[4];
        for (var lap = 0; lap < laps.Length; lap++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            CarryALap(dough, hover, () => { });
            laps[lap] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.True(laps[^1] <= 256 && laps[^2] <= 256, $"Bytes a lap: {string.Join(", ", laps)}.");
        Assert.False(hover.IsAsleep);
        for (var i = 0; i < heap.Count; i++)
        {
            AssertNear(places[i], heap[i].Node.LocalPosition, 0.01f);
        }
    }

    [Fact]
    public void TheSolverHoldsNoPairOfTwoRestingPieces()
    {
        // Carried past a moving body, the pieces near it are filed anew in every step, and paired with it alone: the pairs among
        // them that the settling made are let go of as each piece comes to rest.
        var (dough, heap, hover) = HeapUnderAHover();
        var mostPairs = 0;
        CarryALap(dough, hover, () =>
        {
            var near = hover.Get<BoxCollider>()!.Bounds.Grown(1);
            mostPairs = Math.Max(mostPairs, PhysicsWorld.Current.HeldPairs);
            Assert.InRange(PhysicsWorld.Current.HeldPairs, 0, heap.Count(piece => piece.Get<BoxCollider>()!.Bounds.Overlaps(near)));
        });

        Assert.True(mostPairs > 0);
    }

    // A settled heap on a dough, and a weightless body hovering just over it.
    (MeshCollider Dough, List<Body> Heap, Body Hover) HeapUnderAHover()
    {
        var dough = AddGround();
        var heap = Enumerable.Range(0, 120).Select(_ => Scatter(dough.Node)).ToList();
        StepSeconds(4);
        Assert.All(heap, piece => Assert.True(piece.IsAsleep));
        var hover = AddPiece(new Vector3(0, 0.55f, 0));
        hover.UsesGravity = false;
        return (dough, heap, hover);
    }

    // The hovering body circles once while the dough sways under it.
    void CarryALap(MeshCollider dough, Body hover, Action afterStep)
    {
        for (var step = 0; step < 120; step++)
        {
            var turn = step * MathF.Tau / 120;
            hover.Velocity = new Vector3(MathF.Cos(turn), 0, -MathF.Sin(turn)) * 3;
            dough.Node.Position = new Vector3(0.3f * MathF.Sin(turn), 0, 0);
            Step();
            afterStep();
        }
    }

    [Fact]
    public void OnlyPiecesThatMayTouchArePutToTheContactTestAndPiecesLyingOnOthersAlwaysAre()
    {
        // Two parallel slanting sticks, each well inside the other's box and clear of it, and a stack of two resting slabs.
        AddGround();
        var sticks = new[] { Stick(0), Stick(0.4f) };
        var (lower, upper) = (AddPiece(new Vector3(4, 0.05f, 0)), AddPiece(new Vector3(4, 0.149f, 0)));

        Step();
        Assert.Equal(1, PhysicsWorld.Current.ClearedPairs);
        StepSeconds(1);
        Assert.All(sticks, stick => AssertNear(Vector3.Zero, stick.Velocity, 1e-4f));
        AssertNear(new Vector3(4, 0.15f, 0), upper.Node.Position, 0.02f);
        Assert.True(upper.Node.Position.Y > lower.Node.Position.Y + 0.09f);

        static Body Stick(float x)
        {
            var stick = AddPiece(new Vector3(x, 2, 0), size: new Vector3(2, 0.05f, 0.05f));
            (stick.Node.Euler, stick.UsesGravity) = (new Vector3(0, 0, 45), false);
            return stick;
        }
    }

    [Fact]
    public void ARisingKinematicBoxLiftsARestingPiece()
    {
        AddGround();
        var piece = AddPiece(new Vector3(0, 0.1f, 0));
        var lift = AddPiece(new Vector3(0, -0.3f, 0), size: new Vector3(3, 0.2f, 3));
        lift.IsKinematic = true;
        StepSeconds(1);
        piece.Frozen = Axes.PositionX | Axes.PositionZ;

        lift.Node.TweenPosition(new Vector3(0, 0.5f, 0), 3).SetEase(Ease.Linear);
        StepSeconds(3.5f);

        AssertNear(new Vector3(0, 0.65f, 0), piece.Node.Position, 0.03f);
    }

    [Fact]
    public void APushWakesABodyAndRespectsFrozenAxesAndLayers()
    {
        AddGround();
        var piece = AddPiece(new Vector3(0, 0.05f, 0));
        StepUntil(() => piece.IsAsleep);
        piece.Frozen = Axes.PositionX | Axes.Rotation;
        piece.Mass = 2;

        piece.AddImpulse(new Vector3(4, 10, 4));
        StepSeconds(0.5f);
        AssertNear(new Vector3(0, 1.32f, 1), piece.Node.Position, 0.06f);

        PhysicsWorld.Current.SetCollides(Layer.Default, Ground, false);
        StepSeconds(1);
        Assert.True(piece.Node.Position.Y < -1);
    }

    [Fact]
    public void ACopyIsABodyOfItsOwn()
    {
        AddGround();
        var piece = AddPiece(new Vector3(0, 0.05f, 0));
        StepUntil(() => piece.IsAsleep);
        var copy = piece.Node.Copy();
        copy.Position = new Vector3(3, 1, 0);
        piece.Node.Destroy();

        StepSeconds(1);

        AssertNear(new Vector3(3, 0.05f, 0), copy.Position, 0.03f);
    }

    [Fact]
    public void DeformingAMeshUnderTriggersAndRaysAllocatesNothing()
    {
        var ground = AddGround();
        Mesh[] shapes = [Sheet((_, _) => 0), Sheet((x, _) => x / 50)];
        new Node("Point") { Position = new Vector3(0, 0.55f, 0) }.Add(new SphereCollider { IsTrigger = true });
        AddPiece(new Vector3(3, 0.2f, 0));

        // Code that the runtime has not yet recompiled may still allocate in an early lap; on a loaded machine that came as
        // late as the fourth (seen in a full run beside another). After that a lap must allocate nothing.
        var laps = new long[6];
        for (var lap = 0; lap < laps.Length; lap++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Knead();
            laps[lap] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.True(laps[^1] <= 1024 && laps[^2] <= 1024, $"Bytes a lap: {string.Join(", ", laps)}.");

        void Knead()
        {
            for (var step = 0; step < 120; step++)
            {
                ground.Mesh = shapes[step % 2];
                Query.Ray(Vector3.UnitY, Down, 5, LayerMask.All, out _);
                Step();
            }
        }
    }

    static Body Scatter(Node? parent = null)
    {
        var at = Rng.InUnitCircle * 4;
        var size = Rng.Value < 0.8f ? new Vector3(0.12f, 0.08f, 0.6f) : new Vector3(1, 0.1f, 1);
        var piece = AddPiece(new Vector3(at.X, 3, at.Y), parent, size);
        piece.Node.Euler = Rng.InUnitSphere * 180;
        return piece;
    }
}
