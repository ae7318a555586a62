using Corvane.Model;

namespace Corvane.Presenter;

/// <summary>A view that plays its movie whenever it is shown.</summary>
public interface IMoviePlayer
{
    string MovieUrl { get; set; }
}

/// <summary>Hands the movie of a tapped banner to the one movie player, which it makes on first use.</summary>
public sealed class MoviePlayerPresenter : Component
{
    public const string TemplatePath = "MoviePlayer";

    MoviePlayerDataManager moviePlayerData = null!;
    SceneObject? moviePlayer;

    [Inject]
    public void Inject(MoviePlayerDataManager movies) => moviePlayerData = movies;

    public void PlayMovie(string url)
    {
        if (moviePlayer is not { IsAlive: true })
            moviePlayer = Templates.Create(TemplatePath, Owner);

        moviePlayer?.Get<IMoviePlayer>()?.MovieUrl = url;
        moviePlayer?.SetActive(true);
    }

    protected override void OnStart() => moviePlayerData.OnPlayMovie.Subscribe(PlayMovie).AddTo(this);
}
