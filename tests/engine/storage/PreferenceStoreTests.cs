/*
 * Checks that stored preferences survive closing, a full disk, damage and obstacles lying under
 * the store's file names. A test typically puts a known state on disk with Store, spoils something
 * in the scratch folder, opens the store again and compares values and files. The state lives in
 * preferences.json and in a twin ending in .bak, which answers when the first cannot be read. The
 * action passed to Open runs before steps of a save, so a test fails a step by throwing or stalls
 * it by blocking. Closing a store writes pending changes, so a test must close or Flush it before
 * reading the files.
 */
using System.Collections.Concurrent;

namespace Quillory.Tests.Engine.Storage;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly ScratchFolder folder = new();
    /// <summary>
    /// Saves can run off the test's thread, and their reports with them, so the queue must bear
    /// several threads.
    /// </summary>
    private readonly ConcurrentQueue<string> reports = new();

    private string FilePath => folder["preferences.json"];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ValuesOutliveTheRunAndKeepTheirTypes()
    {
        using (var store = Open())
        {
            store.SetInt("coins", -7);
            store.SetFloat("timer", 3);
            store.SetFloat("broken", float.PositiveInfinity);
            store.SetString("name", "\"Zoë\"\n");
            store.SetInt("gone", 1);
            store.DeleteKey("gone");
        }

        using var next = Open();
        Assert.Equal((-7, 3f, "\"Zoë\"\n"), (next.GetInt("coins"), next.GetFloat("timer"), next.GetString("name")));
        // A value read as another type gives the caller's default: the float 3 is not handed out
        // as an int, even though it is whole and has been through the file.
        Assert.Equal((5, 5f, "none"), (next.GetInt("timer", 5), next.GetFloat("name", 5), next.GetString("coins", "none")));
        Assert.False(next.HasKey("gone") || next.HasKey("broken"));
    }

    [Fact]
    public void ValuesOfNoStorableTypeReadAsTheDefaultAndSpareTheRest()
    {
        // Each of the first five is legal JSON that no int can hold: the wrong kind, too large for
        // 32 bits, or beyond a double's range. The good entry at the end shows that they do not
        // condemn the file.
        File.WriteAllText(FilePath, """{"a":true,"b":null,"c":{"x":1},"d":99999999999,"e":1e999,"coins":4}""");
        using var store = Open();
        Assert.All("abcde", key => Assert.Equal(9, store.GetInt(key.ToString(), 9)));
        Assert.Equal(4, store.GetInt("coins"));
    }

    [Fact]
    public void AStreamOfChangesIsSavedUnaskedAndASlowDiskHoldsUpNoCaller()
    {
        using var saving = new ManualResetEventSlim();
        using var diskIsFree = new ManualResetEventSlim();
        using var store = Open(() =>
        {
            saving.Set();
            diskIsFree.Wait();
        });
        var coins = 0;
        // Keeps changing the value without Save or Flush until the hook signals that a save has
        // begun by itself. The limit turns a store that never saves into a failure instead of a
        // hang.
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                store.SetInt("coins", ++coins);
                return saving.IsSet;
            },
            TimeSpan.FromSeconds(30)));

        // The disk is still blocked here, so if either call waited for it, the test would never
        // reach the line that frees it.
        store.SetInt("coins", -1);
        store.Save();
        diskIsFree.Set();
        store.Dispose();
        Assert.Equal(-1, Json.ToMap(File.ReadAllText(FilePath))["coins"] as long?);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASaveThatDiesAtAnyStepLeavesTheOldOrTheNewState(bool overDamage)
    {
        var seen = new HashSet<(int, int)>();
        // Each round lets one more step succeed, and the loop ends with the first save that
        // reports no failure. The first round has no report to go by, hence the test for zero.
        for (var lastStep = 0; lastStep == 0 || reports.Any(line => line.StartsWith("Cannot save")); lastStep++)
        {
            Store(1);
            // With the main file spoilt, the old state can come only from the twin, and the save
            // has the damage to deal with as well.
            if (overDamage)
            {
                File.WriteAllText(FilePath, "{");
            }

            reports.Clear();
            var steps = 0;
            // With lastStep 2, steps 0 and 1 pass and step 2 throws, as does any later one, like a
            // disk that stays full.
            Store(2, () => _ = steps++ < lastStep ? 0 : throw new IOException("No space left on device"));
            using var next = Open();
            seen.Add((next.GetInt("level"), next.GetInt("coins")));
        }

        // A torn save would add a mixed pair such as (2, 1). Both whole states must turn up, so
        // the rounds cover failures before and after the new state takes hold.
        Assert.Equal([(1, 1), (2, 2)], seen);
    }

    /// <summary>
    /// The cases are an empty file, one cut off midway, two whose root is not an object, and a
    /// string escape that is half of a surrogate pair.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"level\": 3, \"co")]
    [InlineData("[1]")]
    [InlineData("null")]
    [InlineData("{\"a\":\"\\ud800\"}")]
    public void ADamagedFileIsSetAsideAndTheLastGoodCopyUsed(string damage)
    {
        Store(3);
        // Takes the first free name, so the new damage must go to number 2 and leave the earlier
        // evidence alone.
        File.WriteAllText(FilePath + ".damaged-1", "earlier damage");
        File.WriteAllText(FilePath, damage);
        using (var store = Open())
        {
            Assert.Equal(3, store.GetInt("level"));
        }

        Assert.Equal("earlier damage", File.ReadAllText(FilePath + ".damaged-1"));
        Assert.Equal(damage, File.ReadAllText(FilePath + ".damaged-2"));
        Assert.Contains("\"level\": 3", File.ReadAllText(FilePath));
    }

    [Theory]
    [InlineData("huge")]
    [InlineData("folder")]
    [InlineData("link to a folder")]
    public void AFileThatCannotBeReadIsMovedAsideAndTheSessionIsSaved(string damage)
    {
        Store(3);
        if (damage == "huge")
        {
            using var file = File.OpenWrite(FilePath);
            // Sets a length of 1,153,433,600 bytes without writing them, far past the 8,388,608
            // that the store accepts.
            file.SetLength(1100L << 20);
        }
        else if (damage == "folder")
        {
            File.Delete(FilePath);
            Directory.CreateDirectory(FilePath);
        }
        else
        {
            File.Delete(FilePath);
            Directory.CreateSymbolicLink(FilePath, Directory.CreateDirectory(folder["elsewhere"]).FullName);
        }

        using (var store = Open())
        {
            Assert.Equal(3, store.GetInt("level"));
            store.SetInt("coins", 4);
        }

        var aside = FilePath + ".damaged-1";
        // Directory.Exists follows links, so the one check serves both the folder and the link to
        // a folder.
        Assert.True(damage == "huge" ? new FileInfo(aside).Length == 1100L << 20 : Directory.Exists(aside));
        using var next = Open();
        Assert.Equal((3, 4), (next.GetInt("level"), next.GetInt("coins")));
    }

    [Fact]
    public void AMissingFileIsRestoredFromItsTwin()
    {
        Store(3);
        File.Delete(FilePath);
        using (var store = Open())
        {
            Assert.Equal(3, store.GetInt("level"));
            store.SetInt("coins", 4);
        }

        Assert.Contains("\"level\": 3", File.ReadAllText(FilePath + ".bak"));
    }

    /// <summary>
    /// Links wait under two plain draft names, and a write through either would change the outside
    /// file. The final listing shows that both links stay, while the draft left by a killed save is
    /// swept away.
    /// </summary>
    [Fact]
    public void ADraftIsNeverWrittenThroughWhatLiesUnderADraftsName()
    {
        File.WriteAllText(folder["elsewhere"], "someone else's");
        File.CreateSymbolicLink(FilePath + ".tmp", folder["elsewhere"]);
        File.CreateSymbolicLink(FilePath + ".bak.tmp", folder["elsewhere"]);
        File.WriteAllText(FilePath + ".0123abcd.tmp", "left by a killed save");
        Store(2);

        Assert.Equal("someone else's", File.ReadAllText(folder["elsewhere"]));
        Assert.Contains("\"level\": 2", File.ReadAllText(FilePath));
        Assert.Equal(
            ["elsewhere", "preferences.json", "preferences.json.bak", "preferences.json.bak.tmp", "preferences.json.tmp"],
            Directory.GetFileSystemEntries(folder.Root).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void AFullDiskIsReportedOnceAndTheSaveIsMadeUpLater()
    {
        var full = true;
        // The hook reads the variable at each step, so clearing it later frees the disk for the
        // store already open.
        using var store = Open(() => _ = full ? throw new IOException("No space left on device") : 0);
        store.SetInt("level", 2);
        store.Flush();
        store.Flush();
        Assert.Single(reports);
        Assert.Equal(2, store.GetInt("level"));

        full = false;
        // No value has changed since the failure, so this passes only if the store remembers that
        // a save is owed.
        store.Flush();
        Assert.Contains("\"level\": 2", File.ReadAllText(FilePath));
    }

    [Fact]
    public void ADamagedFileThatWillNotMoveIsReportedOnceAndItsTwinKeepsEverySave()
    {
        Store(3);
        File.WriteAllText(FilePath, "{");

        // Setting the damage aside is the first step of a save, and the one made to fail.
        var failNextSave = 1;
        // The exchange hands back 1 once and leaves 0, so only the first step after arming fails
        // and the rest of that save can still reach the twin.
        var store = Open(() => _ = Interlocked.Exchange(ref failNextSave, 0) == 1 ? throw new IOException("Device or resource busy") : 0);
        store.Flush(); // waits for the save that a damaged file starts at once
        // Armed again for the save of the coins, or the damage would be moved aside this time and
        // the file replaced.
        failNextSave = 1;
        store.SetInt("coins", 4);
        store.Flush();
        store.Dispose();

        Assert.Single(reports, line => line.StartsWith("Cannot set the damaged", StringComparison.Ordinal));
        Assert.Equal("{", File.ReadAllText(FilePath));
        Assert.Contains("\"coins\": 4", File.ReadAllText(FilePath + ".bak"));
    }

    [Fact]
    public void ASaveTooLargeToBeReadBackIsNotWrittenAndIsReportedOnce()
    {
        Store(3);
        var saved = (File.ReadAllText(FilePath), File.ReadAllText(FilePath + ".bak"));
        using (var store = Open())
        {
            // The text alone fills the limit, so the keys and punctuation around it push the save
            // over by fewer than 100 bytes, the range checked below.
            store.SetString("pictures", new string('x', PreferenceFile.MaxBytes));
            store.Flush();
            store.SetInt("coins", 9);
            store.Flush();
            Assert.Equal(saved, (File.ReadAllText(FilePath), File.ReadAllText(FilePath + ".bak")));
            var sizes = Assert.Single(reports, line => line.StartsWith("Cannot save", StringComparison.Ordinal));
            var grown = System.Text.RegularExpressions.Regex.Match(sizes, "grown to ([0-9,]+) bytes, past the 8,388,608 bytes");
            Assert.InRange(long.Parse(grown.Groups[1].Value.Replace(",", "")), PreferenceFile.MaxBytes + 1, PreferenceFile.MaxBytes + 100);
            // Dropping the large value lets the save made on closing fit again, and it carries the
            // coins set in the meantime.
            store.DeleteKey("pictures");
        }

        using var next = Open();
        Assert.Equal((3, 9), (next.GetInt("level"), next.GetInt("coins")));
    }

    [Fact]
    public void AFileAndItsTwinBothTooLargeToReadAreBothSetAsideAndTheLogSaysWhere()
    {
        // Both files are sound JSON of over 10,485,760 bytes, so size is the only ground for
        // refusing them. With neither readable, the store starts empty.
        foreach (var name in new[] { FilePath, FilePath + ".bak" })
        {
            File.WriteAllText(name, "{\"VGPrefs_SessionCount\": 41, \"pictures\": \"" + new string('x', 10 << 20) + "\"}");
        }

        Store(1);

        Assert.All([FilePath, FilePath + ".bak"], name => Assert.True(new FileInfo(name + ".damaged-1").Length > 10 << 20));
        Assert.Contains(reports, line => line.EndsWith("set aside as " + FilePath + ".damaged-1", StringComparison.Ordinal));
        Assert.Contains(reports, line => line.EndsWith("set aside as preferences.json.bak.damaged-1", StringComparison.Ordinal));
        using var next = Open();
        Assert.Equal(1, next.GetInt("level"));
    }

    [Fact]
    public void AFolderInPlaceOfTheTwinIsSetAsideOnceAndTheTwinWritten()
    {
        Directory.CreateDirectory(FilePath + ".bak/inside");
        Store(1);
        // The second run must find an ordinary twin; if the folder were still there, a second
        // report would break the count.
        Store(2);

        Assert.True(Directory.Exists(FilePath + ".bak.damaged-1/inside"));
        Assert.Contains("\"level\": 2", File.ReadAllText(FilePath + ".bak"));
        Assert.Single(reports, line => line.Contains("set aside", StringComparison.Ordinal));
        Assert.DoesNotContain(reports, line => line.StartsWith("Cannot save", StringComparison.Ordinal));
    }

    [Fact(Skip = "Needs chattr, as the super-user, on a disk that takes it.", SkipType = typeof(FixedFile), SkipUnless = nameof(FixedFile.CanBeMade))]
    public void AnImmutableFileLeavesEverySaveToTheTwinAndTheNextLaunchReadsIt()
    {
        Store(1);
        using (new FixedFile(FilePath))
        {
            Store(2);
            // The main file is readable and says 1, so getting 2 means the store chose the newer
            // twin over a sound but stale file.
            using (var store = Open())
            {
                Assert.Equal(2, store.GetInt("level"));
                store.SetInt("coins", 3);
            }

            using var next = Open();
            Assert.Equal((2, 3), (next.GetInt("level"), next.GetInt("coins")));
        }

        Assert.Contains("\"level\": 1", File.ReadAllText(FilePath));
    }

    private PreferenceStore Open(Action? beforeStep = null) => new(FilePath, reports.Enqueue, beforeStep);

    /// <summary>
    /// Closing the store does the saving. A beforeStep that throws shows up in reports, not as an
    /// exception here.
    /// </summary>
    private void Store(int value, Action? beforeStep = null)
    {
        using var store = Open(beforeStep);
        store.SetInt("level", value);
        store.SetInt("coins", value);
    }
}
