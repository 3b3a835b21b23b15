using Vesk.Engine;

/// <summary>What the reward waiting dialog shares across one game: the <see cref="LoadingReward"/> that woke last.</summary>
public sealed class LoadingRewardShared : IRuntimeService<LoadingRewardShared>
{
    public LoadingReward? instance;

    private LoadingRewardShared()
    {
    }

    static LoadingRewardShared IRuntimeService<LoadingRewardShared>.Create(Runtime runtime) => new();
}
