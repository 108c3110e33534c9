namespace Pizza.Customers;

/// <summary>What a customer pays for a pizza of two or three stars.</summary>
public readonly record struct Payment(int Price, int Tip)
{
    const int BusyDay = 4;
    const float BusyDayFactor = 1.4f;
    const int FamousDay = 8;
    const float FamousDayFactor = 1.8f;
    const float OrderIgnoredFactor = 0.3f;
    const float TwoStarFactor = 0.8f;

    public int Total => Price + Tip;

    public static Payment For(int basePrice, int day, int matchedKeys, int stars, int gladCount)
    {
        var price = Scale(basePrice, day >= FamousDay ? FamousDayFactor : day >= BusyDay ? BusyDayFactor : 1f);
        price = Scale(price, matchedKeys == 0 ? OrderIgnoredFactor : 1f);
        price = Scale(price, stars == 2 ? TwoStarFactor : 1f);
        return new Payment(price, gladCount * OrderManager.TipPerGlad);
    }

    // Fractions of a coin are dropped after each factor, not once at the end.
    static int Scale(int price, float factor) => (int)(price * factor);
}
