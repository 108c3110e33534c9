namespace Pizza.Ads;

/// <summary>A short silent film, which a sequence of pictures can serve.</summary>
public interface IVideoClip
{
    string Name { get; }
    float Seconds { get; }
    bool IsPrepared { get; }

    /// <summary>Starts loading. The pictures may be asked for once <see cref="IsPrepared"/> is true.</summary>
    void Prepare();

    Texture PictureAt(float seconds);
}
