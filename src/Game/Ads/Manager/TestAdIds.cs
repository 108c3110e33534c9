/*
 * Builds one desktop holder and four for each mobile platform, from which
 * AdManager.ChooseAdMediation takes the first match. The sequence is lazy, so holders after the
 * match are not created.
 */
namespace Pizza.Ads;

/// <summary>The holders that a development build uses for test ads: placeholders in the form of each network's ids.</summary>
static class TestAdIds
{
    public static IEnumerable<AdMediation> Create()
    {
        yield return Fill(new ApplovinAdMediation { Platform = HostPlatform.Desktop }, "{0:x16}");
        foreach (var platform in new[] { HostPlatform.Android, HostPlatform.Ios })
        {
            yield return Fill(new MopubAdMediation { Platform = platform }, "{0:x32}");
            yield return Fill(new ApplovinAdMediation { Platform = platform }, "{0:x16}");
            yield return new IronsourceAdMediation { Platform = platform, IronsourceAppKey = "00000001" };
            yield return Fill(new AdmobAdMediation { Platform = platform }, "ca-app-pub-0000000000000000/{0:d10}");
        }
    }

    static AdMediation Fill(AdMediation holder, string format)
    {
        // The numbers 1, 2 and 3 keep a holder's ids apart: "{0:x16}" turns 1 into
        // 0000000000000001.
        holder.BannerId = string.Format(format, 1);
        holder.InterstitialId = string.Format(format, 2);
        holder.RewardedVideoId = string.Format(format, 3);
        return holder;
    }
}
