/*
 * Checks what Host.Guard does when the work it is given throws: both kinds of failure return 1,
 * but they are reported differently. Each test has its own temporary folder and error writer.
 */
using Brellwick.Desktop;

namespace Brellwick.Tests.Desktop;

public sealed class HostTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    readonly StringWriter errors = new();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_crash_is_logged_and_the_player_is_told_where()
    {
        var home = new FolderStore(folder.FullName);

        Assert.Equal(1, Host.Guard(home, errors, _ => throw new InvalidOperationException("The till exploded.")));

        Assert.Contains("The till exploded.", home.Read(Log.FileName));
        Assert.Contains(home.PathOf(Log.FileName), errors.ToString());
    }

    [Fact]
    public void A_missing_display_is_one_line()
    {
        // The whole output is compared, so a stack trace or a log path after the message would
        // fail.
        Assert.Equal(1, Host.Guard(new FolderStore(folder.FullName), errors, _ => throw new DisplayException("No display.")));

        Assert.Equal($"No display.{Environment.NewLine}", errors.ToString());
    }
}
