namespace Pizza.Progression;

/// <summary>How a button asks for attention: every few seconds it swells and a shine runs over it.</summary>
readonly record struct Appeal(float EmphasisScale, float FirstDelay = 1.5f, float Interval = 2.5f)
{
    public const float DefaultScale = 1.1f;

    const float PulseSeconds = 0.6f;
    const float SweepSeconds = 1f;

    public IEnumerable<Wait> Loop(ButtonParts button, KagayakiEffect shine)
    {
        yield return Wait.Seconds(FirstDelay);
        while (button.IsActive)
        {
            button.ChangeScale(Vector3.One, new Vector3(EmphasisScale), PulseSeconds);
            shine.ShowKagayaki(SweepSeconds);
            yield return Wait.Seconds(Interval);
        }
    }
}
