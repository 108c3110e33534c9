namespace Pizza.Customers;

/// <summary>A language by the device's numbering, as it is stored. Any other number reads as English.</summary>
public enum LanguageCode
{
    English = 10,
    Japanese = 22,
    ChineseSimplified = 40,
}
