namespace Pizza.Customers;

/// <summary>A row of stars that pop one after another, each a little larger and slower than the last.</summary>
public sealed class StarList : UIParts
{
    const float PopInterval = 0.3f;

    List<ImageParts> starList = [];

    public void HideStar() => starList.ForEach(star => star.Hide());

    public void Show(int starCount) => Run(Showing(starCount));

    protected override void OnCreate()
    {
        base.OnCreate();
        starList = [.. Node.GetAllInChildren<ImageParts>(includeInactive: true)];
    }

    IEnumerable<Wait> Showing(int starCount)
    {
        for (var i = 0; i < starCount; i++)
        {
            starList[i].Show();
            starList[i].Bounce([new(1f, 1.1f + (0.075f * i), 0.3f + (0.03f * i))]);
            QuenmarVibration.Instance.LightVibrate();
            yield return Wait.Seconds(PopInterval);
        }
    }
}
