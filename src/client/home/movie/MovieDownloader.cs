namespace Corvane.Movie;

public sealed partial class MoviePlayer
{
    /// <summary>
    /// Fetches a movie's files one after the other. Each goes to a temporary file that takes its name only once it
    /// is whole, so an abort or a failure leaves no file of its own behind. What stands in a file's place where no
    /// write could go, a folder or a link to no file that can be read, is kept aside beside it, as is what stands in
    /// the folder's place where no folder could be, so that the movie is kept; a link to a file is written through,
    /// and spared when a failure is cleaned up.
    /// </summary>
    public sealed class MovieDownloader
    {
        const string PartSuffix = ".part";

        public string UrlPath { get; private set; } = "";

        public string FilePath { get; private set; } = "";

        public bool IsDone { get; private set; }

        public bool IsError { get; private set; }

        public bool IsSucess { get; private set; }

        public bool AbortRequest { get; set; }

        /// <param name="files">Each address with the local file that it becomes.</param>
        public void Start(Component? owner, IReadOnlyList<(string Url, string File)> files, Action<float> onProgress)
        {
            if (owner is null || files.Count == 0 || files.Any(file => file.Url.Length == 0 || file.File.Length == 0))
                return;

            (IsDone, IsError, IsSucess, AbortRequest) = (false, false, false, false);
            (UrlPath, FilePath) = files[0];
            foreach (var (url, file) in files)
                Log.Info($"URL :{url}\nFile :{file}");

            owner.StartRoutine(Download(files, onProgress));
        }

        IEnumerator Download(IReadOnlyList<(string Url, string File)> files, Action<float> onProgress)
        {
            for (var index = 0; index < files.Count && !IsError; index++)
            {
                var (url, file) = files[index];
                using var request = Transfer.Get(url);
                while (!request.IsDone)
                {
                    if (AbortRequest)
                    {
                        IsError = true;
                        request.Dispose();
                        break;
                    }

                    onProgress((index + request.Progress) / files.Count);
                    yield return null;
                }

                if (!IsError)
                    IsError = !Store(request, file);
            }

            if (IsError)
            {
                foreach (var (_, file) in files)
                    Remove(file);
            }
            else
            {
                IsSucess = true;
                Log.Info($"File successfully downloaded and saved to {FilePath}");
            }

            IsDone = true;
        }

        static bool Store(Transfer request, string file)
        {
            if (request.Error is not null || request.StatusCode is < 200 or >= 300)
            {
                Log.Warning($"The movie could not be downloaded: {request.Error ?? request.StatusCode.ToString()}");
                return false;
            }

            var part = file + PartSuffix;
            try
            {
                // The movies' folder is the game's own; what holds it is not.
                var folder = Path.GetDirectoryName(file)!;
                LocalFile.MakeFolder(folder, Path.GetDirectoryName(folder)!);
                LocalFile.KeepAsideWhatBarsAWrite(file);
                LocalFile.KeepAsideWhatBarsAWrite(part);
                File.WriteAllBytes(part, request.Bytes);
                LocalFile.Replace(part, file);
                return true;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"The movie could not be saved: {error.Message}");
                Remove(part);
                return false;
            }
        }

        static void Remove(string file)
        {
            foreach (var path in (string[])[file, file + PartSuffix])
            {
                try
                {
                    LocalFile.DeletePlainFile(path);
                }
                catch (Exception error) when (error is IOException or UnauthorizedAccessException)
                {
                    Log.Warning($"A movie file could not be removed: {error.Message}");
                }
            }
        }
    }
}
