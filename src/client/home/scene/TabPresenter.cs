using Corvane.Model;

namespace Corvane.Presenter;

/// <summary>On a main screen of the home scene: chooses the music each time the screen is shown.</summary>
public abstract class TabPresenter : Component
{
    protected HomeSceneBgmPlayer HomeSceneBgmPlayer { get; private set; } = null!;

    [Inject]
    public void Inject(HomeSceneBgmPlayer bgmPlayer) => HomeSceneBgmPlayer = bgmPlayer;

    public virtual void PlayBGM() => HomeSceneBgmPlayer.PlayMainBgm();

    protected override void OnStart() => this.OnEnableImmediately().Subscribe(_ => PlayBGM()).AddTo(this);
}

public sealed class TeamTopPresenter : TabPresenter;

public sealed class OptionPresenter : TabPresenter;

/// <summary>Keeps to the music that was playing when the window was opened.</summary>
public sealed class MissionPresenter : TabPresenter
{
    public override void PlayBGM() => HomeSceneBgmPlayer.PlayBgmByWindow(WindowName.Mission);

    protected override void OnCreate() => HomeSceneBgmPlayer.SetCurrentBgmAsWindowBgm(WindowName.Mission);
}
