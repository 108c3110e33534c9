using System.Reflection;
using Quenmar.ChestRoom;

namespace Pizza.Tests;

/// <summary>The references that a builder must set after construction, in each layout and room that the game builds.</summary>
public sealed class WiringTests : GameTest
{
    // Reached by the collection's and the chest room's own tests, or not at all in the shipped flow.
    static readonly Type[] MetElsewhere =
    [
        typeof(Progression.ChestItem), typeof(BaseItemIcon), typeof(ItemIcon), typeof(DoughItemIcon), typeof(ToppingItemIcon),
        typeof(ItemTabButton), typeof(SauceIcon), typeof(ClaimButton), typeof(CrustDough), typeof(CrustDoughBaker), typeof(Dough),
        typeof(HandMadeDough), typeof(NewDough),
    ];

    [Fact]
    public void TheKitchenTheTownAndTheKeyChestRoomLeaveNoReferenceUnset()
    {
        StartDay(1);
        var checkedTypes = new HashSet<Type>(AssertWired());
        Player.PlayUntil(() => Scene.Find<ToppingIcon>() is not null);
        checkedTypes.UnionWith(AssertWired());
        Player.PlayUntil(() => Finger.CanTap(Find<DeliveryControl>().Node));

        Tap(Find<DeliveryControl>());
        Finger.WaitUntil(() => Scene.Find<DeliverySystem>() is not null);
        checkedTypes.UnionWith(AssertWired());

        StagedExtras.ShowPanel(Finger, panels => KeyChestScreen.Build(panels, new ChestRoomWindow()));
        checkedTypes.UnionWith(AssertWired());

        // Every other type that has such references must have been met, or this would pass by seeing nothing.
        var wiredTypes = typeof(CookingManager).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && WiredOf(type).Any() && !MetElsewhere.Contains(type));
        var unmet = wiredTypes.Where(type => !checkedTypes.Any(type.IsAssignableFrom)).Select(type => type.Name).ToList();
        Assert.True(unmet.Count == 0, $"Never met: {string.Join(", ", unmet)}");
    }

    /// <summary>Checks every component in the scene, and returns the types that have wired references.</summary>
    static IEnumerable<Type> AssertWired()
    {
        var components = Scene.FindAll<Component>(includeInactive: true);
        var unset = components
            .SelectMany(component => WiredOf(component.GetType()).Select(property => (component, property)))
            .Where(pair => pair.property.GetValue(pair.component) is not { } value || value is Component { } other && !other.IsAlive())
            .Select(pair => $"{pair.component.Node.Name}: {pair.component.GetType().Name}.{pair.property.Name}");
        Assert.Empty(unset);
        return components.Select(component => component.GetType()).Where(type => WiredOf(type).Any()).Distinct().ToList();
    }

    static IEnumerable<PropertyInfo> WiredOf(Type type) =>
        type.GetProperties(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(property => property.IsDefined(typeof(WiredAttribute)));
}
