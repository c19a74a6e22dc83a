/*
 * Checks where saved data goes and that one holder at a time can lock that directory. Resolve gets
 * its environment and password lookups as functions, so the rules are tested without touching the
 * real ones.
 */
namespace ZembraNufo.Engine.Tests.Storage;

public sealed class DataDirectoryTests
{
    [Theory]
    [InlineData("/x/data", "/home/u", "/pw", "/x/data/ZembraNufo")]
    [InlineData("relative/data", "/home/u", "/pw", "/home/u/.local/share/ZembraNufo")] // a relative value is ignored
    [InlineData("", "/home/u", "/pw", "/home/u/.local/share/ZembraNufo")]
    [InlineData(null, null, "/pw", "/pw/.local/share/ZembraNufo")]                 // no HOME: the password database
    [InlineData(null, "", "/pw", "/pw/.local/share/ZembraNufo")]
    [InlineData(null, "nothome", "/pw", "/pw/.local/share/ZembraNufo")]
    [InlineData(null, null, null, null)]                                            // never the working directory
    public void The_data_directory_follows_the_xdg_rules(string? xdg, string? home, string? passwd, string? expected)
    {
        // The order is XDG_DATA_HOME, then HOME, then the password lookup, and a value that is not
        // an absolute path falls through to the next. With "nothome" as HOME the result starts at
        // "/pw"; with nothing left it is null.
        var env = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = xdg, ["HOME"] = home };
        Assert.Equal(expected, DataDirectory.Resolve(n => env.GetValueOrDefault(n), () => passwd));
    }

    [Fact]
    public void The_password_database_knows_this_users_home()
    {
        if (!OperatingSystem.IsLinux()) return;
        var home = DataDirectory.PasswdHome();
        Assert.False(string.IsNullOrEmpty(home));
        Assert.True(Path.IsPathRooted(home));
        Assert.True(Directory.Exists(home), home);
    }

    [Fact]
    public void A_second_lock_on_one_data_directory_is_refused_until_the_first_is_let_go()
    {
        var dir = TempData.Use();
        try
        {
            Assert.Equal(DataLock.Outcome.Acquired, DataLock.TryAcquire(dir, out var first, out _));
            // Both attempts come from one process, so the lock must refuse its own process too,
            // and hand back null instead of a lock.
            Assert.Equal(DataLock.Outcome.HeldByAnother, DataLock.TryAcquire(dir, out var second, out _));
            Assert.Null(second);
            first!.Dispose();
            Assert.Equal(DataLock.Outcome.Acquired, DataLock.TryAcquire(dir, out var third, out _));
            third!.Dispose();
        }
        finally { Directory.Delete(dir, recursive: true); }
    }
}
