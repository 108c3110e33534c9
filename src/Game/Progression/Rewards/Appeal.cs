namespace Pizza.Progression;

/// <summary>How a button asks for attention: every few seconds it swells and a shine runs over it.</summary>
static class Appeal
{
    public const float DefaultScale = 1.1f;

    const float FirstDelay = 1.5f;
    const float PulseSeconds = 0.6f;
    const float SweepSeconds = 1f;
    const float Interval = 2.5f;

    public static IEnumerable<Wait> Loop(ButtonParts button, float emphasisScale, KagayakiEffect shine)
    {
        yield return Wait.Seconds(FirstDelay);
        while (button.IsActive)
        {
            button.ChangeScale(Vector3.One, new Vector3(emphasisScale), PulseSeconds);
            shine.ShowKagayaki(SweepSeconds);
            yield return Wait.Seconds(Interval);
        }
    }
}
