namespace Pizza.Playtest;

/// <summary>A set of pictures. Every class that implements this is in the gallery; <c>OvenSection</c> is called "oven".</summary>
public interface IGallerySection
{
    void Shoot(Studio studio);
}
