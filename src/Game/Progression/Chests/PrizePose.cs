namespace Pizza.Progression;

/// <summary>Where and how large a skin's model stands on a screen.</summary>
readonly record struct PrizePose(Vector3 Origin, Vector3 PaddleAt, float PaddleScale, float BoxScale)
{
    static readonly Vector3 PaddleAngle = new(-30f, 90f, -90f);
    static readonly Vector3 PitchedBoxAngle = new(60f, 150f, 0f);
    static readonly Vector3 RolledBoxAngle = new(0f, -120f, 60f);

    public void Place(Template template, ChestBoxRoom.PrizeType type, Node holder)
    {
        var model = template.Instantiate(holder);
        model.Get<ReplicaSkin>()?.BecomeUIObj();
        model.LocalPosition = Origin;
        if (type == ChestBoxRoom.PrizeType.Paddle)
        {
            (model.LocalPosition, model.LocalScale, model.LocalEuler) = (PaddleAt, new Vector3(PaddleScale), PaddleAngle);
        }
        else if (type == ChestBoxRoom.PrizeType.Box)
        {
            model.LocalScale = new Vector3(BoxScale);
            model.LocalEuler = model.Require<ReplicaPizzaBox>().BoxAngle.X > 0f ? PitchedBoxAngle : RolledBoxAngle;
        }
    }
}
