/*
 * Runs keyed experiences against scripted server replies. The completed keys are loaded first;
 * after that a key runs its action until the server has accepted the record of it.
 */
using Corvane.ApplicationLayer.ExperienceState;
using Corvane.Infrastructure.ExperienceState;
using static Corvane.Tests.ScriptedServer;

namespace Corvane.Tests;

public sealed class ExperienceTests : StoreRig
{
    [Fact]
    public void AnExperienceRunsUntilTheServerHasRecordedIt()
    {
        var (gateway, completed) = (new ExperienceStateGateway(), new ExperienceCompletionRepository());
        var runs = 0;
        void Run(string key) => Finish(new RunExperienceOnceUseCase(gateway, completed)
            .ExecuteAsync(key, _ => Task.FromResult(runs++), CancellationToken.None));
        Server.Answer("/experienceState/list", """{"itemKeys": ["abc"]}""");
        // Replies are used in order. "ABC" differs from the completed "abc", so it runs and fails
        // twice, runs a third time and is recorded; the fifth call is skipped, leaving runs at 3.
        Server.Answer("/experienceState/record", Reply.Failure, Reply.Refusal, """{"result": true}""");
        Finish(new LoadExperienceCompletionCacheUseCase(gateway, completed).ExecuteAsync(CancellationToken.None));

        Run("abc");
        Assert.Equal(0, runs);
        Assert.EndsWith("record 失敗: SERVER_ERROR", Assert.Throws<IOException>(() => Run("ABC")).Message);
        Assert.EndsWith("record 失敗: API_ERROR", Assert.Throws<IOException>(() => Run("ABC")).Message);
        Run("ABC");
        Run("ABC");
        Assert.Equal(3, runs);
    }
}
