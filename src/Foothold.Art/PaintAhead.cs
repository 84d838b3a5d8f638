namespace Foothold.Art;

/// <summary>
/// Paints pictures on worker threads before they are asked for, in a given order, while the window and the
/// GL device start. Painted pictures wait here until they are taken; once the waiting ones reach a byte
/// budget the workers pause, so painting never runs far ahead of the uploads and the whole art set is
/// never held in memory at once. Any other request passes straight through to the art.
/// </summary>
public sealed class PaintAhead : IArtSource, IDisposable
{
    private sealed class Job
    {
        public PixelImage? Image;
        public bool Done, Taken;
    }

    private readonly IArtSource _art;
    private readonly string[] _order;
    private readonly long _budgetBytes;
    private readonly object _gate = new();
    private readonly Dictionary<string, Job> _jobs = new(StringComparer.Ordinal);
    private readonly Queue<string> _painted = new();
    private int _next, _running;
    private long _waitingBytes;
    private bool _stopped;

    private readonly HashSet<string> _later;

    /// <param name="order">The pictures to paint, the first needed first; repeats are painted once.</param>
    /// <param name="budgetBytes">How many bytes of painted pictures may wait before the workers pause.</param>
    /// <param name="later">Pictures not painted ahead, and painted in the background when first asked for.</param>
    public PaintAhead(IArtSource art, IEnumerable<string> order, long budgetBytes, IEnumerable<string>? later = null)
    {
        _art = art;
        _order = order.ToArray();
        _budgetBytes = Math.Max(1, budgetBytes);
        _later = new HashSet<string>(later ?? [], StringComparer.Ordinal);
    }

    /// <summary>
    /// True for a picture that may be shown a few frames after it is first asked for (it fades in from
    /// clear), so it is painted in the background rather than in the frame that wants it.
    /// </summary>
    public bool IsLater(string path) => _later.Contains(path);

    /// <summary>
    /// The picture if it is painted and waiting; otherwise false, and it is being painted in the background
    /// (started now unless already under way), to be taken by a later call.
    /// </summary>
    public bool TryTakeWhenPainted(string path, out PixelImage image)
    {
        Job job;
        lock (_gate)
        {
            if (_jobs.TryGetValue(path, out var known) && !known.Taken)
            {
                image = known.Done ? TakeLocked(known)! : null!;
                return image is not null;
            }
            _jobs[path] = job = new Job();
        }
        ThreadPool.UnsafeQueueUserWorkItem(_ => Paint(path, job), null);
        image = null!;
        return false;
    }

    /// <summary>Starts <paramref name="workers"/> background threads (at least one).</summary>
    public PaintAhead Start(int workers)
    {
        for (int i = 0; i < Math.Max(1, workers); i++)
        {
            lock (_gate) _running++;
            var thread = new Thread(Work) { IsBackground = true, Name = "画图", Priority = ThreadPriority.BelowNormal };
            thread.Start();
        }
        return this;
    }

    /// <summary>Bytes of painted pictures waiting to be taken.</summary>
    public long WaitingBytes
    {
        get { lock (_gate) return _waitingBytes; }
    }

    /// <summary>True once every listed picture was painted and taken.</summary>
    public bool Finished
    {
        get { lock (_gate) return _running == 0 && _painted.Count == 0 && (_stopped || _next >= _order.Length); }
    }

    public IEnumerable<string> ImagePaths => _art.ImagePaths;
    public IEnumerable<string> ClipPaths => _art.ClipPaths;
    public bool TryGetImage(string path, out PixelImage image) => _art.TryGetImage(path, out image);
    public bool TryGetClip(string path, out PcmClip clip) => _art.TryGetClip(path, out clip);

    /// <summary>
    /// The picture, from the workers when they painted it or are painting it (waiting for them then),
    /// otherwise painted here and now; a listed picture not started yet is left out of their work.
    /// </summary>
    public bool TryTakeImage(string path, out PixelImage image)
    {
        lock (_gate)
        {
            if (_jobs.TryGetValue(path, out var job))
            {
                while (!job.Done) Monitor.Wait(_gate);
                if (!job.Taken)
                {
                    var taken = TakeLocked(job);
                    image = taken!;
                    return taken is not null;
                }
            }
            else _jobs[path] = new Job { Done = true, Taken = true };
        }
        return _art.TryTakeImage(path, out image);
    }

    /// <summary>The next painted picture in the order it was finished, without waiting; false when none is ready.</summary>
    public bool TryTakeNextPainted(out string path, out PixelImage image)
    {
        lock (_gate)
        {
            while (_painted.TryDequeue(out path!))
            {
                var job = _jobs[path];
                if (job.Taken || !job.Done) continue;
                image = TakeLocked(job)!;
                if (image is not null) return true;
            }
        }
        path = null!;
        image = null!;
        return false;
    }

    private PixelImage? TakeLocked(Job job)
    {
        job.Taken = true;
        var image = job.Image;
        job.Image = null;
        if (image is not null)
        {
            _waitingBytes -= Bytes(image);
            Monitor.PulseAll(_gate);
        }
        return image;
    }

    private void Work()
    {
        try
        {
            while (true)
            {
                string path;
                Job job;
                lock (_gate)
                {
                    while (!_stopped && _waitingBytes >= _budgetBytes) Monitor.Wait(_gate);
                    if (_stopped || _next >= _order.Length) return;
                    path = _order[_next++];
                    if (_jobs.ContainsKey(path)) continue;
                    _jobs[path] = job = new Job();
                }
                Paint(path, job);
            }
        }
        finally
        {
            lock (_gate)
            {
                _running--;
                Monitor.PulseAll(_gate);
            }
        }
    }

    private void Paint(string path, Job job)
    {
        PixelImage? image = null;
        try
        {
            if (_art.TryTakeImage(path, out var painted)) image = painted;
        }
        catch (Exception)
        {
            // Left for whoever asks for it: that request paints it again and meets the error where it can
            // be reported, not on a thread whose failure would end the process.
        }
        finally
        {
            lock (_gate)
            {
                job.Done = true;
                if (image is not null && !_stopped)
                {
                    job.Image = image;
                    _waitingBytes += Bytes(image);
                    _painted.Enqueue(path);
                }
                else job.Taken = true; // nothing to hand over; a later request paints (and fails) itself
                Monitor.PulseAll(_gate);
            }
        }
    }

    private static long Bytes(PixelImage image) => (long)image.Width * image.Height * sizeof(uint);

    /// <summary>Stops the workers after the picture each is painting; what was painted and not taken is let go.</summary>
    public void Dispose()
    {
        lock (_gate)
        {
            _stopped = true;
            _painted.Clear();
            foreach (var job in _jobs.Values) job.Image = null;
            _waitingBytes = 0;
            Monitor.PulseAll(_gate);
        }
    }
}
