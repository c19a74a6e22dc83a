/*
 * Tests the SQLite key-value store mostly by writing through one store, closing it and reading
 * through another. Changes gather in memory and reach the file by Save, by a timer or by Dispose,
 * so the end of a using block matters: it comes before the reopen. Plain connections to the same
 * file look at rows, hold locks or plant bad content behind the store's back. The log in Debug and
 * the reason in SaveStatus are static, so some tests clear them to see just their own messages.
 */
using Microsoft.Data.Sqlite;

namespace ZembraNufo.Engine.Tests.Storage;

public sealed class SqliteStoreTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case and disposes it afterwards, so
    /// no case works with the StoreFiles of another.
    /// </summary>
    private readonly StoreFiles files = new();

    public void Dispose() => files.Dispose();

    [Fact]
    public void Values_keep_their_types_and_deletions_across_a_reopen()
    {
        using (var store = files.Open())
        {
            store.SetInt("brojKoina", 1000);
            store.SetInt("negative", int.MinValue);
            store.SetFloat("trenutnaVrednostCistoce", 72.25f);
            store.SetFloat("nan", float.NaN);
            store.SetString("jezik", "Srpski");
            store.SetString("unicode", "Ćevapi – ☕ 日本");
            store.SetString("empty", "");
            store.SetInt("gone", 5);
            store.Save();
            // Save has already written this key, so the deletion has to remove a stored row and
            // not merely drop a waiting change.
            store.DeleteKey("gone");
            store.SetInt("brojKoina", 1250);
        } // Dispose writes what Save did not

        using (var store = files.Open())
        {
            Assert.Equal(1250, store.GetInt("brojKoina"));
            Assert.Equal(int.MinValue, store.GetInt("negative"));
            Assert.Equal(72.25f, store.GetFloat("trenutnaVrednostCistoce"));
            // SQLite turns NaN into NULL in a numeric column, so this value needs care from the
            // store that other floats do not.
            Assert.True(float.IsNaN(store.GetFloat("nan")));
            Assert.Equal("Srpski", store.GetString("jezik"));
            Assert.Equal("Ćevapi – ☕ 日本", store.GetString("unicode"));
            Assert.True(store.HasKey("empty"));
            Assert.False(store.HasKey("gone"));
            // The wrong type reads as the default, as it did before the reopen.
            Assert.Equal(-1, store.GetInt("jezik", -1));
            Assert.Equal("d", store.GetString("brojKoina", "d"));
            // An int is not converted when read as a float: the result is 0.5, not 1250.
            Assert.Equal(0.5f, store.GetFloat("brojKoina", 0.5f));

            store.DeleteAll();
            store.SetInt("afterClear", 1);
        }

        using (var store = files.Open())
            Assert.Equal(["afterClear"], store.Keys);
        Assert.Empty(files.DamagedFiles());
    }

    [Fact]
    public void A_write_behind_during_a_step_of_changes_written_together_waits_and_takes_them_all()
    {
        using var store = files.Open();
        var write = new Thread(store.Save); // a write behind comes between the two changes
        store.WriteTogether(() =>
        {
            store.SetInt("brojKoina", 500);
            write.Start();
            // Still running after 150 ms means Save is held back by the open step. Had it gone
            // ahead, the file could hold the 500 without the matching string.
            Assert.False(write.Join(150));
            store.SetString("ZidoviDnevna1", "aaa");
        });
        Assert.True(write.Join(TimeSpan.FromSeconds(10)));

        // Read while the first store is still open, so Dispose cannot have helped to write these
        // values.
        var onDisk = SqliteStore.LoadReadOnly(files.DbPath); // what a kill now would leave
        Assert.Equal(500, onDisk.GetInt("brojKoina"));
        Assert.Equal("aaa", onDisk.GetString("ZidoviDnevna1"));
    }

    [Fact]
    public void Changes_reach_the_file_within_about_a_second_without_a_save()
    {
        using var store = files.Open(flushInterval: TimeSpan.FromSeconds(1));
        store.SetInt("EnergijaKuhinja", 80);

        using var other = files.Connect();
        // The flush is due after one second; ten leave slack for a slow machine, and the loop ends
        // as soon as the row appears.
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(10);
        object? stored = null;
        while (DateTime.UtcNow < deadline)
        {
            using var cmd = other.CreateCommand();
            cmd.CommandText = "SELECT num FROM kv WHERE key = 'EnergijaKuhinja'";
            stored = cmd.ExecuteScalar();
            if (stored is not null) break;
            Thread.Sleep(50);
        }
        // SQLite integers come back as long, hence 80L.
        Assert.Equal(80L, stored);
        Assert.Equal(0, store.PendingChanges);
    }

    [Fact]
    public void A_write_that_fails_is_logged_and_kept_until_it_succeeds()
    {
        // The store waits this long for a lock before it gives up, so the blocked Save below fails
        // after about a second.
        using var store = files.Open(busyTimeout: TimeSpan.FromSeconds(1));
        store.SetInt("kept", 1);
        store.SetInt("overwritten", 1);
        store.Save();

        // Another connection holds the write lock, so the store cannot write.
        using (var blocker = files.Connect())
        {
            using (var begin = blocker.CreateCommand())
            {
                // Takes the write lock at once and holds it until the ROLLBACK.
                begin.CommandText = "BEGIN EXCLUSIVE";
                begin.ExecuteNonQuery();
            }
            store.SetInt("kept", 2);
            store.SetInt("overwritten", 2);
            store.SetString("deletedLater", "x");
            store.Save();

            Assert.True(store.WriteFailing);
            Assert.Equal("another program holds the save file", SaveStatus.NotSavingReason); // the note the player sees
            Assert.True(store.PendingChanges >= 3);
            // The three changes are the two overwritten ints and the new string. The values 1 and
            // 1 are not among them, as the first Save wrote those.
            Assert.True(Debug.Contains("Store: cannot write 3 changes to " + files.DbPath), string.Join("\n", Debug.Recent));

            // Changes made while the write fails win over the failed batch.
            store.SetInt("overwritten", 3);
            store.DeleteKey("deletedLater");
            using var rollback = blocker.CreateCommand();
            rollback.CommandText = "ROLLBACK";
            rollback.ExecuteNonQuery();
        }

        // The retry merges the failed batch with later changes, key by key: "kept" still brings
        // its 2, "overwritten" goes straight to 3, and "deletedLater" ends as a deletion.
        store.Save();
        Assert.False(store.WriteFailing);
        Assert.Null(SaveStatus.NotSavingReason);
        Assert.Equal(0, store.PendingChanges);
        Assert.True(Debug.Contains("works again"));
        // Closed here so that the reopen reads a finished file. The using declaration disposes it
        // again at the end of the test, so Dispose has to bear a second call.
        store.Dispose();

        using var reopened = files.Open();
        Assert.Equal(2, reopened.GetInt("kept"));
        Assert.Equal(3, reopened.GetInt("overwritten"));
        Assert.False(reopened.HasKey("deletedLater"));
    }

    /// <summary>
    /// TruncatedInsideHeader leaves 60 bytes, less than SQLite's 100-byte file header. OtherSchema
    /// is a sound database whose tables are not the store's, and it counts as damage all the same.
    /// </summary>
    public enum Damage { TruncatedToHalf, TruncatedInsideHeader, Garbage, Text, OtherSchema }

    [Theory]
    [InlineData(Damage.TruncatedToHalf)]
    [InlineData(Damage.TruncatedInsideHeader)]
    [InlineData(Damage.Garbage)]
    [InlineData(Damage.Text)]
    [InlineData(Damage.OtherSchema)]
    public void A_damaged_file_is_moved_aside_with_an_error_and_the_store_starts_fresh(Damage damage)
    {
        MakeDamagedFile(damage);
        // Taken before the store opens the file, to show that the copy moved aside is the damaged
        // file byte for byte.
        var damagedBytes = File.ReadAllBytes(files.DbPath);

        using (var store = files.Open())
        {
            Assert.Empty(store.Keys);
            store.SetInt("brojKoina", 1000);
        }

        var aside = Assert.Single(files.DamagedFiles());
        Assert.Equal(damagedBytes, File.ReadAllBytes(aside));
        var error = Assert.Single(Debug.Recent, e => e.Level == LogLevel.Error);
        Assert.Contains("is damaged", error.Message);
        Assert.Contains(files.DbPath, error.Message);
        Assert.Contains(aside, error.Message);

        // The fresh store is a sound one: it keeps what was written after the recovery.
        Debug.ClearRecent();
        using (var store = files.Open())
            Assert.Equal(1000, store.GetInt("brojKoina"));
        Assert.DoesNotContain(Debug.Recent, e => e.Level == LogLevel.Error);
    }

    /// <summary>
    /// Leaves a spoiled file at DbPath, then clears the log so that messages from the preparation
    /// are not counted as the recovery's.
    /// </summary>
    private void MakeDamagedFile(Damage damage)
    {
        switch (damage)
        {
            case Damage.TruncatedToHalf:
            case Damage.TruncatedInsideHeader:
                // 2000 values of over 100 characters give a file of more than 200,000 bytes, so
                // cutting it in half loses many pages.
                using (var store = files.Open())
                    for (int i = 0; i < 2000; i++) store.SetString($"key{i}", new string('v', 100) + i);
                // With a log left beside the file, SQLite could restore pages from it and undo the
                // cut.
                Assert.False(File.Exists(files.DbPath + "-wal")); // closing folded the log into the file
                using (var f = new FileStream(files.DbPath, FileMode.Open))
                    f.SetLength(damage == Damage.TruncatedToHalf ? f.Length / 2 : 60);
                break;
            case Damage.Garbage:
                var bytes = new byte[8192];
                // The fixed seed gives the same bytes on each run.
                new Random(7).NextBytes(bytes);
                File.WriteAllBytes(files.DbPath, bytes);
                break;
            case Damage.Text:
                File.WriteAllText(files.DbPath, "brojKoina=1000\n");
                break;
            case Damage.OtherSchema:
                using (var c = files.Connect())
                using (var cmd = c.CreateCommand())
                {
                    cmd.CommandText = "CREATE TABLE settings (name TEXT, value BLOB); INSERT INTO settings VALUES ('a', x'01');";
                    cmd.ExecuteNonQuery();
                }
                break;
        }
        Debug.ClearRecent();
    }

    [Fact]
    public void An_empty_database_left_by_an_unfinished_first_start_is_not_taken_for_damage()
    {
        using (var c = files.Connect())
        using (var cmd = c.CreateCommand())
        {
            // Switching the journal mode creates a database file without any table. That is what
            // sets it apart from OtherSchema, where a foreign table is present.
            cmd.CommandText = "PRAGMA journal_mode = WAL";
            cmd.ExecuteNonQuery();
        }
        using (var store = files.Open()) store.SetInt("a", 1);
        using (var store = files.Open()) Assert.Equal(1, store.GetInt("a"));
        Assert.Empty(files.DamagedFiles());
    }

    [Fact]
    public void Unreadable_rows_are_skipped_with_a_warning_and_the_rest_load()
    {
        using (var store = files.Open()) store.SetInt("good", 7);
        using (var c = files.Connect())
        using (var cmd = c.CreateCommand())
        {
            // 9999999999 is above int.MaxValue (2147483647), and the second row has NULL in both
            // value columns, so neither can be turned into a value.
            cmd.CommandText = "INSERT INTO kv VALUES ('bigInt', 1, 9999999999, NULL); INSERT INTO kv VALUES ('noText', 3, NULL, NULL);";
            cmd.ExecuteNonQuery();
        }

        using (var store = files.Open())
        {
            Assert.Equal(["good"], store.Keys);
            Assert.True(Debug.Contains("2 unreadable entries"));
        }
        Assert.Empty(files.DamagedFiles());
    }

    [Fact]
    public void A_store_of_a_newer_version_is_refused_and_left_exactly_as_it_was()
    {
        using (var store = files.Open()) store.SetInt("brojKoina", 4321);
        using (var c = files.Connect())
        using (var cmd = c.CreateCommand())
        {
            cmd.CommandText = "PRAGMA user_version = 7";
            cmd.ExecuteNonQuery();
        }
        var before = File.ReadAllBytes(files.DbPath);
        // Sorted because GetFiles promises no order. Comparing the listings shows that no log,
        // copy or renamed file was left behind.
        var listing = Directory.GetFiles(files.Directory).Order().ToArray();

        var ex = Assert.Throws<NewerStoreException>(() => files.Open());
        Assert.Contains("newer version", ex.Message);
        Assert.Equal(7, ex.Version);
        // The default opening passes this exception on; it does not fall back to a memory store as
        // it does for an unusable directory.
        Assert.Throws<NewerStoreException>(() => StoreFactory.OpenDefault());

        Assert.Equal(before, File.ReadAllBytes(files.DbPath));
        Assert.Equal(listing, Directory.GetFiles(files.Directory).Order().ToArray());
        Assert.Empty(files.DamagedFiles());
    }

    [Fact]
    public void A_row_that_breaks_the_tables_rules_is_skipped_and_logged_and_the_rest_is_kept()
    {
        using (var store = files.Open())
        {
            store.SetInt("brojKoina", 900);
            store.SetString("jezik", "Srpski");
        }
        using (var c = files.Connect())
        using (var cmd = c.CreateCommand())
        {
            cmd.CommandText = "PRAGMA ignore_check_constraints = ON; INSERT INTO kv VALUES ('badKind', 9, 1, NULL);";
            cmd.ExecuteNonQuery();
        }

        using (var store = files.Open())
        {
            Assert.Equal(900, store.GetInt("brojKoina"));
            Assert.Equal("Srpski", store.GetString("jezik"));
            Assert.False(store.HasKey("badKind"));
            Assert.True(Debug.Contains("\"badKind\""), string.Join("\n", Debug.Recent));
            store.SetInt("brojKoina", 901); // the store still writes beside the bad row
        }
        Assert.Empty(files.DamagedFiles());
        using (var store = files.Open()) Assert.Equal(901, store.GetInt("brojKoina"));
    }

    [Fact]
    public void A_store_can_be_read_without_writing_a_byte()
    {
        // An hour between flushes keeps the timer out of the test, so the two Save calls do the
        // writing.
        using (var store = files.Open(flushInterval: TimeSpan.FromHours(1)))
        {
            store.SetInt("EnergijaKuhinja", 42);
            store.Save();
            store.SetString("later", "x");
            store.Save();
            // Kill-like: the log still holds the last write when the reader comes.
            var copyDir = Path.Combine(files.Directory, "copy");
            Directory.CreateDirectory(copyDir);
            // Copied while the store is open, because closing it would fold the log into the
            // database and remove it.
            foreach (var f in new[] { "", "-wal", "-shm" })
                if (File.Exists(files.DbPath + f)) File.Copy(files.DbPath + f, Path.Combine(copyDir, StoreFactory.FileName + f));
        }
        var copy = Path.Combine(files.Directory, "copy", StoreFactory.FileName);
        // The database and its log; "-shm" is only SQLite's shared index of the log, which readers use.
        var stamp = new[] { copy, copy + "-wal" }.Where(File.Exists).ToDictionary(f => f, File.ReadAllBytes);
        // Both files must be there, or the test would not show that the reader takes in the log.
        Assert.Equal(2, stamp.Count);

        var read = SqliteStore.LoadReadOnly(copy);
        Assert.Equal(42, read.GetInt("EnergijaKuhinja"));
        Assert.Equal("x", read.GetString("later"));
        // A store loaded this way accepts changes and a Save, but they stay in memory and the
        // bytes on disk remain the same.
        read.SetInt("EnergijaKuhinja", 1);
        read.Save();
        foreach (var (f, bytes) in stamp) Assert.Equal(bytes, File.ReadAllBytes(f));
    }

    [Fact]
    public void The_default_store_lives_in_the_data_directory()
    {
        using (var store = StoreFactory.OpenDefault())
        {
            var sqlite = Assert.IsType<SqliteStore>(store);
            Assert.Equal(files.DbPath, sqlite.Path);
            store.SetString("jezik", "Engleski");
        }
        using (var again = StoreFactory.OpenDefault())
            Assert.Equal("Engleski", again.GetString("jezik"));
    }

    [Fact]
    public void Without_a_usable_data_directory_the_game_gets_a_memory_store_and_an_error()
    {
        // A file where the data directory should be: nothing can be created under it.
        var blocked = Path.Combine(files.Directory, "not-a-directory");
        File.WriteAllText(blocked, "");
        // OpenDefault takes its directory from this static property, so it is set before the call.
        Application.PersistentDataPath = blocked;

        using var store = StoreFactory.OpenDefault();

        // The reason for not saving is static and would show up in later tests, so it is reset
        // even when a check fails.
        try
        {
            Assert.IsType<MemoryStore>(store);
            Assert.True(Debug.Contains("nothing will be saved"), string.Join("\n", Debug.Recent));
            Assert.StartsWith("the save folder cannot be made", SaveStatus.NotSavingReason);
            store.SetInt("a", 1);
            Assert.Equal(1, store.GetInt("a"));
        }
        finally { SaveStatus.Reset(); }
    }

    [Fact]
    public void Writes_from_another_thread_while_the_timer_flushes_are_all_kept()
    {
        // At 5 ms the timer fires many times during the loops, so flushes fall between changes
        // from both threads.
        using (var store = files.Open(flushInterval: TimeSpan.FromMilliseconds(5)))
        {
            var writer = new Thread(() =>
            {
                for (int i = 0; i < 5000; i++)
                {
                    store.SetInt($"k{i}", i);
                    // Removes k0, k3, k6 and so on. A flush can come between the set and the
                    // delete, so the deletion must reach the file as a change of its own.
                    if (i % 3 == 0) store.DeleteKey($"k{i}");
                }
            });
            writer.Start();
            for (int i = 0; i < 200; i++) store.SetString("main", i.ToString());
            // The writer has to finish before the block ends, or it would go on using a disposed
            // store.
            writer.Join();
        }

        using var reopened = files.Open();
        // The default of -1 is a value no key was given, so it can only mean a missing key: k3
        // gives -1, k4 gives 4.
        for (int i = 0; i < 5000; i++)
            Assert.Equal(i % 3 == 0 ? -1 : i, reopened.GetInt($"k{i}", -1));
        Assert.Equal("199", reopened.GetString("main"));
    }
}
