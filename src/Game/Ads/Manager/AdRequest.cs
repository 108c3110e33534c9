namespace Pizza.Ads;

/// <summary>The callbacks of an ad that has been asked for and has not ended yet.</summary>
sealed record AdRequest<TSuccess>(TSuccess? OnSuccess, Action<AdManager.Error>? OnFailure) where TSuccess : Delegate;
