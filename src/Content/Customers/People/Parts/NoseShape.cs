namespace Pizza.Content;

/// <summary>The kind of nose, which is modelled on the head rather than painted.</summary>
enum NoseShape
{
    Button,
    Long,
    Bulb,
    Wide,
}
