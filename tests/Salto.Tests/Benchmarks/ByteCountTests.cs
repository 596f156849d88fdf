using System.Threading;
using Salto.Lab.Benchmarks;
using Salto.Platform.Storage;

namespace Salto.Tests.Benchmarks;

public sealed class ByteCountTests
{
    [Fact]
    public void thePlayFigureIsTheSameHoweverLongTheDiskTakesToSave() =>
        Assert.Equal(PlayBench.bytesPerFrame(), PlayBench.bytesPerFrame(new SlowDisk()));

    /// <summary>Takes as long over each save as a busy machine can.</summary>
    sealed class SlowDisk : IFileSystem
    {
        readonly DiskFileSystem disk = new(durable: false);

        public void write(string path, byte[] bytes) => disk.write(path, bytes);

        public void sync(string path)
        {
            Thread.Sleep(250);
            disk.sync(path);
        }

        public void rename(string from, string to) => disk.rename(from, to);
    }
}
