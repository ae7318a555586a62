namespace Corvane.Server;

/// <summary>When a mission of the master tables was first seen complete, and when its reward was taken.</summary>
public sealed record TableMissionState(DateTimeOffset Completed, DateTimeOffset? Rewarded = null);
