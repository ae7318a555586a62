namespace Corvane;

/// <summary>
/// Saves that a frame hands on rather than waits for: a worker writes them one at a time, each as
/// <see cref="FileModule.save(FileModule.FilePath, IEnumerable{byte}, FileModule.BackupScope)"/> does, so that a kill
/// in the middle of one leaves the old file whole. Of several saves of one file that wait, only the last is written.
/// Until a save is written, the client's reads of the file find what it will hold. A game that stops lets them all be
/// written first.
/// </summary>
static class SaveQueue
{
    static readonly object gate = new();

    // By full path, what waits to be written, and the order in which the files were first asked for.
    static readonly Dictionary<string, Func<byte[]>> waiting = [];
    static readonly Queue<string> order = [];

    static string? writingPath;
    static Func<byte[]>? writingBytes;
    static bool isRunning;

    static SaveQueue() => Game.Stopped += WaitUntilWritten;

    /// <summary>Has the file written soon with the bytes that the function makes, on the worker.</summary>
    /// <param name="bytes">Must read nothing that the game changes meanwhile.</param>
    /// <exception cref="ArgumentException">The path leads out of the data folder.</exception>
    public static void Add(FileModule.FilePath path, Func<byte[]> bytes)
    {
        var target = path.FullPath;
        lock (gate)
        {
            if (!waiting.ContainsKey(target))
                order.Enqueue(target);
            waiting[target] = Once(bytes);
            if (!isRunning)
            {
                isRunning = true;
                _ = Worker.Run(WriteAll);
            }
        }
    }

    /// <summary>What the file will hold once its saves are written, or null when none waits.</summary>
    public static byte[]? Coming(string target)
    {
        Func<byte[]>? bytes;
        lock (gate)
            bytes = waiting.GetValueOrDefault(target) ?? (writingPath == target ? writingBytes : null);
        return bytes?.Invoke();
    }

    /// <summary>Drops what waits to be written to the file, and returns once nothing is being written to it.</summary>
    public static void Forget(string target)
    {
        lock (gate)
        {
            waiting.Remove(target);
            while (writingPath == target)
                Monitor.Wait(gate);
        }
    }

    /// <summary>Returns once every save asked for so far is written, or has failed.</summary>
    public static void WaitUntilWritten()
    {
        lock (gate)
        {
            while (isRunning)
                Monitor.Wait(gate);
        }
    }

    static void WriteAll()
    {
        while (true)
        {
            string target;
            Func<byte[]> bytes;
            lock (gate)
            {
                (writingPath, writingBytes) = (null, null);
                Monitor.PulseAll(gate);
                if (!TryTakeNext(out target, out bytes))
                {
                    isRunning = false;
                    return;
                }

                (writingPath, writingBytes) = (target, bytes);
            }

            try
            {
                FileModule.Write(target, bytes());
            }
            catch (Exception error)
            {
                // Nobody waits for the answer: the worker must go on with the other files.
                Log.Error($"{target} could not be saved. {error.Message}");
            }
        }
    }

    static bool TryTakeNext(out string target, out Func<byte[]> bytes)
    {
        while (order.TryDequeue(out target!))
        {
            if (waiting.Remove(target, out bytes!))
                return true;
        }

        bytes = null!;
        return false;
    }

    // The bytes are made once, by whichever asks first: the worker, or a read of the file before it is written.
    static Func<byte[]> Once(Func<byte[]> make)
    {
        var made = new Lazy<byte[]>(make, LazyThreadSafetyMode.ExecutionAndPublication);
        return () => made.Value;
    }
}
