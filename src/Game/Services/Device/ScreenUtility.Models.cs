/*
 * Holds a table of known Apple screens and finds entries in it by resolution or by Size. The table
 * lives in the app's state, and its first entry is the undefined model, which the lookups return
 * when nothing matches. That entry takes its safe areas from the present screen when the table is
 * built.
 */
namespace Pizza.Services;

public static partial class ScreenUtility
{
    /// <summary>
    /// These two bounds split the Size values into ranges: notched phones run from 1000 up to but
    /// not including 2000, and iPads start at 2000. IsNotchedIphone depends on this, so a new phone
    /// belongs before the iPads.
    /// </summary>
    public const int NotchedIphone = 1000;
    public const int Ipad = 2000;

    public enum Size
    {
        Undefined = -1,
        iPhone_X_XS_11Pro_12mini_13mini = NotchedIphone,
        iPhone_XR_11,
        iPhone_XSMax_11ProMax,
        iPhone_12_12Pro_13_13Pro_14,
        iPhone_12ProMax_13ProMax_14Plus,
        iPhone_14ProMax,
        iPad_Pro110 = Ipad,
        iPad_Pro129,
    }

    /// <summary>The known devices, after the undefined one.</summary>
    public static IReadOnlyList<Model> Models => App.Current.State<ModelTable>().All;

    /// <summary>The model with this screen's resolution in either orientation, else the undefined one.</summary>
    public static Model GetModels()
    {
        var screen = Device.ScreenSize;
        // The match is exact, with no tolerance: 1792 by 828 finds the iPhone XR / 11 entry by its
        // swapped size, while 1792 by 827 gives the undefined model. Models[0] must therefore stay
        // the undefined entry.
        return Models.FirstOrDefault(model => model.Resolution == screen || model.Resolution == new Vector2(screen.Y, screen.X), Models[0]);
    }

    public static Model GetModel(Size size) => Models.FirstOrDefault(model => model.Size == size, Models[0]);

    public static List<Model> GetNotchedIosModels() => [.. Models.Where(model => model.IsNotchedIphone)];

    public static bool IsNotchedIphoneModel() => GetModels().IsNotchedIphone;

    public static bool IsHigherIPhoneXResolution() => IsNotchedIphoneModel();

    /// <summary>A device's screen, in pixels; the resolution is that of portrait.</summary>
    public sealed record Model(
        Size Size, float Inch, string Name, Vector2 Resolution, Rect PortraitSafeAreaResolution, Rect LandscapeSafeAreaResolution)
    {
        public bool IsNotchedIphone => (int)Size is >= NotchedIphone and < Ipad;

        public bool IsUndefined => Size == Size.Undefined;

        /// <summary>
        /// The name lists its devices with " / " between them, so "iPhone XR / 11" gives "iPhone
        /// XR".
        /// </summary>
        public string GetRepresentativeName() => Name.Split(" / ")[0];
    }

    sealed class ModelTable
    {
        /// <summary>
        /// The last two numbers of a row are the notch depth and the bottom inset in pixels. For
        /// the iPhone XR / 11 row, 96 and 68 give a portrait area from (0, 68) to (828, 1696) and a
        /// landscape one from (96, 68) to (1696, 828).
        /// </summary>
        public Model[] All { get; } =
        [
            new(Size.Undefined, 0f, nameof(Size.Undefined), Vector2.Zero, GetScreenArea(), GetScreenArea()),
            Inset(Size.iPhone_X_XS_11Pro_12mini_13mini, 5.8f, "iPhone X / XS / 11 Pro / 12 mini / 13 mini", new(1125, 2436), 132, 102),
            Inset(Size.iPhone_XR_11, 6.1f, "iPhone XR / 11", new(828, 1792), 96, 68),
            Inset(Size.iPhone_XSMax_11ProMax, 6.5f, "iPhone XS Max / 11 Pro Max", new(1242, 2688), 132, 102),
            Inset(Size.iPhone_12_12Pro_13_13Pro_14, 6.1f, "iPhone 12 / 12 Pro / 13 / 13 Pro / 14", new(1170, 2532), 141, 102),
            Inset(Size.iPhone_12ProMax_13ProMax_14Plus, 6.7f, "iPhone 12 Pro Max / 13 Pro Max / 14 Plus", new(1284, 2778), 141, 102),
            Inset(Size.iPhone_14ProMax, 6.7f, "iPhone 14 Pro Max", new(1290, 2796), 177, 102),
            Inset(Size.iPad_Pro110, 11f, "iPad Pro 11", new(1668, 2388), 0, 40),
            Inset(Size.iPad_Pro129, 12.9f, "iPad Pro 12.9", new(2048, 2732), 0, 40),
        ];

        // Turned on its side, a screen keeps the notch's depth free at both ends.
        static Model Inset(Size size, float inch, string name, Vector2 pixels, float notch, float bottom) => new(
            size, inch, name, pixels,
            Rect.Between(new(0, bottom), new(pixels.X, pixels.Y - notch)),
            Rect.Between(new(notch, bottom), new(pixels.Y - notch, pixels.X)));
    }
}
