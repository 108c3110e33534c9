/*
 * Reads the topping table from JSON and turns each row into a ToppingInfo with the row's own
 * values, an icon looked up by type and a template. The template hands its root node to BuildTool,
 * where the row's Tool, not its type, decides which ToolTemplates method furnishes it.
 */
namespace Pizza.Content;

/// <summary>Joins the rows of the topping table to their icons and tools.</summary>
public static class ToppingCatalogue
{
    /// <summary>What a topping is put with.</summary>
    public enum Tool
    {
        Hand,
        Ladle,
        Grater,
        Corn,
        Popcorn,
        Bottle,
        Tube,
    }

    public static ToppingTable Table => Resources.Shared("Toppings/Catalogue", () => new ToppingTable
    {
        ToppingList = [.. ContentFiles.ReadTable<Sheet>("Tables/toppings.json").Toppings.Select(Describe)],
    });

    static ToppingInfo Describe(Row row) => new()
    {
        Type = row.Type,
        Group = row.Group,
        Weight = row.Weight,
        IconSprite = ToppingIcons.Of(row.Type),
        ToppingerTemplate = new Template($"{row.Type} tool", root => BuildTool(root, row)),
    };

    /// <summary>
    /// Tube and any value without an arm of its own end in the last arm, so a new Tool member needs
    /// an arm here or it becomes a squeeze bottle. Grater and Bottle pass no type on, so their rows
    /// share the same shreds or oil.
    /// </summary>
    static TouchTool BuildTool(Node root, Row row) => row.Tool switch
    {
        Tool.Hand => ToolTemplates.Handful(root, row.Type, new BaseToppinger()),
        Tool.Corn => ToolTemplates.Handful(root, row.Type, new CornToppinger()),
        Tool.Popcorn => ToolTemplates.Handful(root, row.Type, new PopcornToppinger()),
        Tool.Ladle => ToolTemplates.Ladle(root, row.Type),
        Tool.Grater => ToolTemplates.Grater(root),
        Tool.Bottle => ToolTemplates.OilBottle(root),
        _ => ToolTemplates.Tube(root, row.Type),
    };

    /// <summary>The table's file.</summary>
    public sealed class Sheet
    {
        public required List<Row> Toppings { get; init; }
    }

    /// <summary>One topping as the table gives it.</summary>
    public sealed class Row
    {
        public required ToppingType Type { get; init; }
        public required ToppingGroup Group { get; init; }
        public required Tool Tool { get; init; }
        public required float Weight { get; init; }
    }
}
