/*
 * Numbers by which the movie player finds its texts; the text behind DefaultMovie is the address
 * played when MovieUrl is empty.
 */
namespace Corvane.Movie;

static class MovieTexts
{
    public const int Dialog = 1555;
    public const int DefaultMovie = 1556;
    public const int Wifi = 1586;
    public const int Progress = 1587;
    public const int Stop = 1588;
    public const int DeleteButton = 1589;
    public const int DeleteNote = 1590;

    public const int Title = 6768;
    public const int Play = 6769;
    public const int DeleteMovies = 6770;
    public const int Failed = 6774;
}
