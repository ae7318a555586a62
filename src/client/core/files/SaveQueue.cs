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

    // By full path, what waits to be written, and the group of files that it is written with.
    static readonly Dictionary<string, Func<byte[]>> waiting = [];
    static readonly Dictionary<string, string[]> groupOf = [];

    // The groups in the order in which they were first asked for. A file that a later group took leaves an earlier one.
    static readonly Queue<string[]> order = [];

    // What is left of the group under way, in order.
    static readonly List<(string Path, Func<byte[]> Bytes)> taken = [];

    static string? writingPath;
    static Func<byte[]>? writingBytes;
    static bool isRunning;

    static SaveQueue() => Game.Stopped += WaitUntilWritten;

    /// <summary>Has the file written soon with the bytes that the function makes, on the worker.</summary>
    /// <param name="bytes">Must read nothing that the game changes meanwhile.</param>
    /// <exception cref="ArgumentException">The path leads out of the data folder.</exception>
    public static void Add(FileModule.FilePath path, Func<byte[]> bytes) => AddTogether((path, bytes));

    /// <summary>
    /// Has the files written soon one after the other, in this order, with no other file between them. Saved again
    /// together before they are written, they are written once, with the last bytes, at the place of the first save.
    /// </summary>
    /// <inheritdoc cref="Add" path="/exception"/>
    public static void AddTogether(params IReadOnlyList<(FileModule.FilePath Path, Func<byte[]> Bytes)> files)
    {
        var group = files.Select(file => file.Path.FullPath).ToArray();
        lock (gate)
        {
            var placed = groupOf.GetValueOrDefault(group[0]);
            var isWaiting = placed is not null && placed.SequenceEqual(group)
                && group.All(path => ReferenceEquals(groupOf.GetValueOrDefault(path), placed));
            if (!isWaiting)
            {
                order.Enqueue(group);
                foreach (var path in group)
                    groupOf[path] = group;
            }

            foreach (var (path, file) in group.Zip(files))
                waiting[path] = Once(file.Bytes);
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
        {
            bytes = waiting.GetValueOrDefault(target)
                ?? taken.FirstOrDefault(file => file.Path == target).Bytes
                ?? (writingPath == target ? writingBytes : null);
        }
        return bytes?.Invoke();
    }

    /// <summary>Drops what waits to be written to the file, and returns once nothing is being written to it.</summary>
    public static void Forget(string target)
    {
        lock (gate)
        {
            waiting.Remove(target);
            groupOf.Remove(target);
            taken.RemoveAll(file => file.Path == target);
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
                if (taken.Count == 0 && !TakeNextGroup())
                {
                    isRunning = false;
                    return;
                }

                (target, bytes) = taken[0];
                taken.RemoveAt(0);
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

    static bool TakeNextGroup()
    {
        while (order.TryDequeue(out var group))
        {
            foreach (var path in group.Where(path => ReferenceEquals(groupOf.GetValueOrDefault(path), group)))
            {
                groupOf.Remove(path);
                if (waiting.Remove(path, out var bytes))
                    taken.Add((path, bytes));
            }

            if (taken.Count > 0)
                return true;
        }

        return false;
    }

    // The bytes are made once, by whichever asks first: the worker, or a read of the file before it is written.
    static Func<byte[]> Once(Func<byte[]> make)
    {
        var made = new Lazy<byte[]>(make, LazyThreadSafetyMode.ExecutionAndPublication);
        return () => made.Value;
    }
}
