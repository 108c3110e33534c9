namespace Pizza.Cooking;

public partial class NeoDough
{
    /// <summary>How far one vertex has come on its way from the lump to the outline.</summary>
    public sealed class MyVerticesInfo(int index, Vector3 initialPos, Vector3 directionFromCenter)
    {
        const float OuterShare = 0.6f;
        const float OuterPressSpeed = 65f;
        const float InnerPressSpeed = 30f;

        int rubbingCount = 20;

        public int Index => index;

        public Vector3 InitialPos => initialPos;

        public Vector3 DirectionFromCenter => directionFromCenter;

        public Vector3 IdealPos { get; set; }

        /// <summary>The height without the bump.</summary>
        public float CurrentHeight { get; set; } = initialPos.Y;

        public float IdealHeight { get; set; }

        /// <summary>A small bump, which makes the base look hand-made.</summary>
        public float HeightBuffer { get; set; }

        public float EdgeRate { get; init; }

        /// <summary>Held at its ideal position.</summary>
        public bool IsFixed { get; set; }

        public bool IsTouched { get; set; }

        public bool IsReachedIdeal { get; set; }

        /// <summary>Presses the vertex towards its ideal height.</summary>
        public void Push(float rate, int distanceDivisionNum, int angleNum)
        {
            var speed = (float)(index / angleNum) / distanceDivisionNum > OuterShare ? OuterPressSpeed : InnerPressSpeed;
            CurrentHeight += (IdealHeight - CurrentHeight) * Scalar.Clamp01(speed * rate * Clock.Delta);
        }

        /// <summary>Enough rubs halve the bump, once.</summary>
        public void Rub()
        {
            if (--rubbingCount == 0)
            {
                HeightBuffer *= 0.5f;
            }
        }
    }
}
