/*
 * Pins the price and the total with tips that Payment.For works out for one order.
 */
namespace Pizza.Tests;

public sealed class PaymentTests
{
    /// <summary>
    /// Two glad reactions lift 140 to 170 and one lifts 144 to 159, so each adds 15.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 1, 3, 0, 100, 100)]
    [InlineData(100, 3, 1, 2, 0, 80, 80)]
    [InlineData(100, 4, 1, 3, 2, 140, 170)]
    [InlineData(100, 7, 1, 3, 0, 140, 140)]
    [InlineData(100, 8, 1, 2, 1, 144, 159)]
    [InlineData(100, 8, 0, 2, 0, 43, 43)]
    [InlineData(333, 4, 0, 2, 0, 111, 111)]
    public void EachFactorIsTruncatedInTurnAndTipsComeOnTop(int basePrice, int day, int keys, int stars, int glad, int price, int total)
    {
        var payment = Payment.For(basePrice, day, keys, stars, glad);
        Assert.Equal((price, total), (payment.Price, payment.Total));
    }
}
