namespace Lawnline.Platform;

/// <summary>The advertising service the game asks for advertisements.</summary>
public interface IAdService
{
    /// <summary>A plain request for an advertisement; nothing comes back.</summary>
    void Request(string reason);
    /// <summary>Shows a rewarded video; <paramref name="onComplete"/> runs when it has been watched.</summary>
    void ShowRewarded(Action onComplete);
    /// <summary>True while a rewarded video is showing (hosts draw its overlay).</summary>
    bool ShowingReward { get; }
    /// <summary>Called by the engine at the start of each frame with the engine time.</summary>
    void Update(double engineTime);
}

/// <summary>
/// Our stand-in, as no service exists: requests are counted and logged; a rewarded video is a short
/// overlay of <see cref="RewardSeconds"/> of engine time, after which the completion callback runs.
/// </summary>
public sealed class StandInAdService : IAdService
{
    public int Requests { get; private set; }
    public float RewardSeconds = 1.5f;
    Action pending;
    double endsAt;

    public bool ShowingReward => pending != null;

    public void Request(string reason)
    {
        Requests++;
        Log.Write($"ad request #{Requests} ({reason})");
    }

    public void ShowRewarded(Action onComplete)
    {
        if (pending != null) return;
        pending = onComplete;
        endsAt = (Engine.Current?.EngineTime ?? 0) + RewardSeconds;
        Log.Write("rewarded video shown");
    }

    /// <summary>Completes the rewarded video when its time is over; hosts call it each frame.</summary>
    public void Update(double engineTime)
    {
        if (pending == null || engineTime < endsAt) return;
        var a = pending;
        pending = null;
        Log.Write("rewarded video completed");
        a();
    }
}
