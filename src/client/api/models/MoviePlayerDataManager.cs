namespace Corvane.Model;

/// <summary>Carries a movie's address from a banner to the home scene's movie player.</summary>
public sealed class MoviePlayerDataManager : IDisposable
{
    readonly Subject<string> _onPlayMovie = new();

    public Observable<string> OnPlayMovie => _onPlayMovie;

    public void PlayMovie(string url) => _onPlayMovie.OnNext(url);

    public void Dispose() => _onPlayMovie.Dispose();
}
