namespace Pizza.Ads;

/// <summary>A clip of evenly timed pictures, made when it is first prepared.</summary>
public sealed class PictureSequence(string name, float seconds, Func<IReadOnlyList<Texture>> makePictures) : IVideoClip
{
    IReadOnlyList<Texture> pictures = [];

    public string Name => name;
    public float Seconds => seconds;
    public bool IsPrepared => pictures.Count > 0;

    public void Prepare() => pictures = IsPrepared ? pictures : makePictures();

    public Texture PictureAt(float time) => pictures[Math.Clamp((int)(time / seconds * pictures.Count), 0, pictures.Count - 1)];
}
