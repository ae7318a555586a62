/*
 * Keeps the last seen notice version in the config under one key. The default of 0 makes every
 * version from 1 up count as new.
 */
using Corvane.ApplicationLayer.Information;

namespace Corvane.Infrastructure.Information;

public sealed class ConfigInformationNoticeViewHistory : IInformationNoticeViewHistory
{
    public const string LastSeenVersionKey = "information_version";

    public int LastSeenVersion => ConfigModule.getNum(LastSeenVersionKey, 0);

    public void Save(int lastSeenVersion)
    {
        ConfigModule.set(LastSeenVersionKey, lastSeenVersion);
        ConfigModule.save();
    }
}
