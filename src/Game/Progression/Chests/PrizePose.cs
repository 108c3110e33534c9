/*
 * Instantiates a skin's model under a holder and gives it the position and scale for its kind,
 * with the angles taken from the model's own ReplicaSkin.
 */
namespace Pizza.Progression;

/// <summary>Where and how large a skin's model stands on a screen.</summary>
readonly record struct PrizePose(Vector3 PaddleAt, float PaddleScale, Vector3 BoxAt, float BoxScale)
{
    public void Place(Template template, ChestBoxRoom.PrizeType type, Node holder)
    {
        var model = template.Instantiate(holder);
        var skin = model.Require<ReplicaSkin>();
        skin.BecomeUIObj();
        // Only Paddle has its own branch; other types get the box's pose.
        var (position, scale) = type == ChestBoxRoom.PrizeType.Paddle ? (PaddleAt, PaddleScale) : (BoxAt, BoxScale);
        (model.LocalPosition, model.LocalScale, model.LocalEuler) = (position, new Vector3(scale), skin.DisplayAngles);
    }
}
