using System.Threading;
using Salto.Lab.Benchmarks;
using Salto.Platform.Storage;

namespace Salto.Tests.Benchmarks;

public sealed class ByteCountTests
{
    // How many frames a save spans depends on the machine's speed, so several lengths are tried.
    [Fact]
    public void thePlayFigureIsTheSameHoweverLongTheDiskTakesToSave()
    {
        var quick = PlayBench.bytesPerFrame();
        foreach (var milliseconds in (int[])[20, 100, 600])
            Assert.Equal(quick, PlayBench.bytesPerFrame(new SlowDisk(TimeSpan.FromMilliseconds(milliseconds))));
    }

    /// <summary>Takes as long over each save as a busy machine can.</summary>
    sealed class SlowDisk(TimeSpan syncing) : IFileSystem
    {
        readonly DiskFileSystem disk = new(durable: false);

        public void write(string path, byte[] bytes) => disk.write(path, bytes);

        public void sync(string path)
        {
            Thread.Sleep(syncing);
            disk.sync(path);
        }

        public void rename(string from, string to) => disk.rename(from, to);

        public void delete(string path) => disk.delete(path);
    }
}
