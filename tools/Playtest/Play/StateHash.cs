using System.Security.Cryptography;
using System.Text;

namespace Pizza.Playtest;

/// <summary>A fingerprint of a game's course, equal for two runs only when they played out alike.</summary>
public static class StateHash
{
    const int Digits = 16;

    /// <summary>Draws once from the game's dice, whose position tells of every draw before; so take it at the end of a run.</summary>
    public static string Of(App app, Referee referee)
    {
        object[] state =
        [
            Progress.Day,
            Progress.Coins,
            LevelManager.Instance.CurrentLevel,
            string.Join(',', Progress.Toppings),
            string.Join(',', referee.Stars),
            referee.Steps,
            app.Random.Range(0, int.MaxValue),
        ];
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('|', state))))[..Digits];
    }
}
