/*
 * Runs the chosen sections one after another, each in a studio of its own that is disposed before
 * the next begins, and adds up their pictures and problems. Sections are found by reflection, so a
 * new class that implements the interface joins without being registered.
 */
namespace Pizza.Playtest;

/// <summary>Photographs every screen, room and model, for a person to look through.</summary>
public sealed class GalleryVerb : IVerb
{
    public string Name => "gallery";

    public string Usage => "--shots DIR [--lang en|ja|zh|ko] [--only SECTION,...]";

    public (bool Succeeded, object Report) Run(Arguments arguments)
    {
        var options = new PlaythroughOptions
        {
            ShotFolder = arguments.Require("--shots"),
            Language = arguments.Choice("--lang", "en", "ja", "zh", "ko"),
        };
        var (shots, errors) = (0, 0);
        foreach (var section in Choose(arguments.Find("--only")))
        {
            using var studio = new Studio(options);
            var problems = new List<string>();
            try
            {
                section.Shoot(studio);
            }
            catch (StuckException exception)
            {
                // A stuck section counts as one problem and the next still runs; any other
                // exception ends the whole run.
                problems.Add(exception.ToString());
            }

            // Equal messages count once per section, so an error repeated on a hundred frames adds
            // 1.
            problems.AddRange(studio.Errors.Select(error => error.Message).Distinct());
            problems.ForEach(problem => Console.Error.WriteLine($"{NameOf(section)}: {problem}"));
            studio.Shots.ToList().ForEach(Console.WriteLine);
            (shots, errors) = (shots + studio.Shots.Count(), errors + problems.Count);
        }

        return (errors == 0, new { shots, errors });
    }

    /// <summary>
    /// KitchenExtrasSection becomes "kitchenextras", the name that --only matches and the default
    /// order sorts by.
    /// </summary>
    static string NameOf(IGallerySection section) => section.GetType().Name.Replace("Section", "").ToLowerInvariant();

    static IEnumerable<IGallerySection> Choose(string? names)
    {
        // Each section needs a public parameterless constructor, or creating it throws.
        var all = typeof(GalleryVerb).Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(IGallerySection)))
            .Select(type => (IGallerySection)Activator.CreateInstance(type)!)
            .OrderBy(NameOf)
            .ToList();
        // Sections run in the order given: "room,food" starts with the room. ToList makes an
        // unknown name fail here, before any picture is taken.
        return names?.Split(',').Select(name => all.Find(section => name.Equals(NameOf(section), StringComparison.OrdinalIgnoreCase))
            ?? throw new UsageException($"There is no section {name}, only {string.Join(", ", all.Select(NameOf))}.")).ToList() ?? all;
    }
}
