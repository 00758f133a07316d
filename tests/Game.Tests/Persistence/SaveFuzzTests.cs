/*
 * Feeds damaged save, settings and preference files to the game's own reading code and checks what
 * comes back. Each test loops over a fixed number of rounds: a mutator returns damaged bytes with
 * a label, the folder is emptied, the damaged file and its .bak are written, and the real reader
 * runs on them. Save files are then compared with what Readable makes of the same bytes, while the
 * two text tests check for exceptions and for where the files ended up. Each test has its own
 * fixed seed, and the messages carry round number and label, so a failing round comes back on the
 * next run.
 */
using System.Text;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Storage;
using WhiskerBistro.Game.Guide;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Save;

namespace WhiskerBistro.Game.Tests.Persistence;

/// <summary>
/// Seeded mutations of every file the game reads at start-up, through the same reading code: nothing
/// escapes, a damaged file is set aside and its backup loads, and a damaged preference file never
/// costs the player the game.
/// </summary>
public sealed class SaveFuzzTests : IDisposable
{
    private const int Mutations = 300;
    /// <summary>
    /// Fixed, because Readable judges times against the clock: with the real time the same bytes
    /// could be plausible in one run and not in another.
    /// </summary>
    private static readonly DateTime Now = new(2024, 3, 10, 12, 0, 0);

    private readonly GameTestContext context = new();
    private readonly ManualDeviceClock clock = new(Now);
    private readonly string dataFolder;
    private readonly string configFolder;

    public SaveFuzzTests()
    {
        // The runtime gets the same clock as the stores built in the tests, so the times in Player
        // stay near "now" for both.
        context.Runtime.DeviceClock = clock;
        dataFolder = FileUtils.Instance.Folders.Data;
        configFolder = FileUtils.Instance.Folders.Config;
    }

    public void Dispose() => context.Dispose();

    /// <summary>
    /// The fish count is what tells the two player records apart: 100 in the backup, 250 in the
    /// main file. The times lie close to Now, so the unmutated record counts as plausible.
    /// </summary>
    private static PlayerStoreData Player(int fish) => new()
    {
        star = 12,
        fish = fish,
        survivalDays = 3,
        offlineTime = Now.AddMinutes(-5),
        loadingTime = Now.AddMinutes(-5),
        gardenUnlockTime = Now.AddHours(7),
        bgmVolume = 0.5f,
        audioVolume = 1f,
    };

    /// <summary>
    /// The flag changes isOpen of 1001 and isUnlock of 1002, so backup and main file differ in
    /// content as well.
    /// </summary>
    private static Dictionary<int, SystemStoreData> Features(bool open) => new()
    {
        { 1001, new SystemStoreData { isUnlock = true, isOpen = open } },
        { 1002, new SystemStoreData { isUnlock = open } },
    };

    [Fact]
    public void Mutated_player_files_never_escape_and_load_the_file_or_its_backup() =>
        FuzzSaveFile(1, PlayerModule.FILE_NAME, Player(100), Player(250), ["fish", "star", "bgmVolume", "gardenUnlockTime", "learnedMenuCount"]);

    [Fact]
    public void Mutated_feature_files_never_escape_and_load_the_file_or_its_backup() =>
        FuzzSaveFile(2, SystemModule.FILE_NAME, Features(false), Features(true), ["isUnlock", "isOpen", "KeyValuePairs", "key", "value"]);

    /// <summary>
    /// Writes the newer record as the main file and the older one as its backup, then expects the
    /// first of the two that is readable, or null when neither is.
    /// </summary>
    private void FuzzSaveFile<T>(int seed, string name, T older, T newer, string[] memberNames)
        where T : class, new()
    {
        var writer = new NrbfWriter();
        var good = writer.ToBytes(newer);
        var goodBackup = writer.ToBytes(older);
        var files = new DiskSaveFiles(new SaveFileStore(dataFolder, new MemoryLogSink(), clock));
        var random = new Random(seed);
        for (var i = 0; i < Mutations; i++)
        {
            var (how, mutated) = MutateSave(random, good, memberNames);
            // Every fifth time the backup is damaged too: then the default must load.
            var (backupHow, backup) = i % 5 == 0 ? MutateSave(random, goodBackup, memberNames) : ("good", goodBackup);
            // Files set aside in an earlier round must go, since AssertKeptAside demands exactly
            // one match for its pattern.
            ResetFolder(dataFolder);
            var path = Path.Combine(dataFolder, name);
            File.WriteAllBytes(path, mutated);
            File.WriteAllBytes(path + ".bak", backup);
            var what = $"#{i} {how}, backup {backupHow}";

            var read = files.Read<T>(name);

            // A file is read as it stands only when it reads whole; otherwise it is kept aside, byte for byte.
            var expected = Readable<T>(mutated) ?? Readable<T>(backup);
            // Records are compared by writing both out again, so all that is serialised counts
            // without the types needing an equality of their own.
            Assert.True(expected is null ? read is null : read is not null && writer.ToBytes(read).AsSpan().SequenceEqual(writer.ToBytes(expected)), what);
            AssertKeptAside(path, mutated, Readable<T>(mutated) is null, what);
            // The backup is judged only when the main file failed; after a good main file nothing
            // is asked about a damaged backup.
            if (Readable<T>(mutated) is null)
                AssertKeptAside(path + ".bak", backup, Readable<T>(backup) is null, what);
        }
    }

    /// <summary>What the start-up reader makes of the bytes: the record when they read whole and plausible.</summary>
    private T? Readable<T>(byte[] bytes)
        where T : class
    {
        if (!new NrbfReader().TryRead<T>(new MemoryStream(bytes), out var record, out _))
            return null;
        // A mutation can leave bytes that parse but hold a value the record itself rejects. Types
        // without ISaveRecordCheck, such as the feature dictionary, pass on parsing alone.
        return record is ISaveRecordCheck check && check.FindImpossibleValue(clock.Now) is not null ? null : record;
    }

    /// <summary>
    /// A damaged file must be gone from its path and kept once under a ".damaged-" name with the
    /// same bytes; an undamaged one only has to be still in place. The patterns for the file and
    /// for its .bak do not overlap, as ".bak" comes before ".damaged-".
    /// </summary>
    private void AssertKeptAside(string path, byte[] bytes, bool damaged, string what)
    {
        Assert.True(File.Exists(path) != damaged, what);
        var kept = Directory.GetFiles(dataFolder, Path.GetFileName(path) + ".damaged-*");
        if (damaged)
            Assert.True(kept.Length == 1 && File.ReadAllBytes(kept[0]).AsSpan().SequenceEqual(bytes), what);
    }

    /// <summary>
    /// Settings are plain lines, so noise and even an empty file still count as readable. The test
    /// asks that Init does not throw and the file stays at its path, not which values were read.
    /// </summary>
    [Fact]
    public void Mutated_settings_files_never_escape()
    {
        var good = "GameTotalTime:42\nOther:x\n"u8.ToArray();
        var random = new Random(3);
        for (var i = 0; i < Mutations; i++)
        {
            var (how, mutated) = MutateText(random, good);
            ResetFolder(dataFolder);
            var path = Path.Combine(dataFolder, ConfigManager.SETTINGS_FILE);
            File.WriteAllBytes(path, mutated);
            File.WriteAllBytes(path + ".bak", good);

            var error = Record.Exception(ConfigManager.Instance.Init);

            Assert.True(error is null, $"#{i} {how}: {error}");
            Assert.True(File.Exists(path), $"#{i} {how}: a readable file was set aside");
        }
    }

    /// <summary>
    /// Two outcomes are allowed: the player save stays in place, or a fresh start moves it
    /// unchanged into one replaced folder. The second needs a preference file that loaded without
    /// damage or log lines.
    /// </summary>
    [Fact]
    public void A_mutated_preference_file_never_wipes_the_game()
    {
        // A mutation can yield a clean file with another meaning: flipping the lowest bit of '1'
        // (0x31) gives '0' (0x30), so newGuide reads 0 and a fresh start is right.
        var good = "newGuide:1\nweakGuide:0\n"u8.ToArray();
        var saves = new DiskSaveFiles(new SaveFileStore(dataFolder, context.Log, clock));
        // Disk-backed, so that a fresh start moves the very file this loop writes and the folder
        // checks can find it.
        ConfigManager.SaveFiles = saves;
        var player = new NrbfWriter().ToBytes(Player(250));
        var random = new Random(4);
        for (var i = 0; i < Mutations; i++)
        {
            var (how, mutated) = MutateText(random, good);
            ResetFolder(dataFolder);
            ResetFolder(configFolder);
            File.WriteAllBytes(Path.Combine(dataFolder, PlayerModule.FILE_NAME), player);
            var path = Path.Combine(configFolder, PreferenceStore.FileName);
            File.WriteAllBytes(path, mutated);
            File.WriteAllBytes(path + ".bak", good);
            // A new log and store per round, so the damage flag and the line count speak of this
            // round's file only.
            var log = new MemoryLogSink();

            var store = new PreferenceStore(configFolder, log, clock, knownKeys: [GuideManager.NEW_GUIDE_KEY, GuideManager.WEAK_GUIDE_KEY]);
            Preferences.Store = new EnginePreferenceStore(store);
            var error = Record.Exception(GuideManager.Instance.Init);

            Assert.True(error is null, $"#{i} {how}: {error}");
            var replaced = Directory.GetDirectories(dataFolder, ReplacedFiles.FolderPrefix + "*");
            var inPlace = File.Exists(Path.Combine(dataFolder, PlayerModule.FILE_NAME));
            // Exactly one side may hold: in place together with one replaced folder fails, and so
            // does not in place with none or several.
            Assert.True(inPlace != (replaced.Length == 1), $"#{i} {how}: the save is neither in place nor set aside");
            var kept = inPlace ? Path.Combine(dataFolder, PlayerModule.FILE_NAME) : Path.Combine(replaced[0], PlayerModule.FILE_NAME);
            Assert.Equal(player, File.ReadAllBytes(kept));
            // A fresh start only on a file that reads cleanly and says the tutorial is not finished.
            if (!inPlace)
                Assert.True(!store.LoadedDamaged && store.GetInt(GuideManager.NEW_GUIDE_KEY) == 0 && log.Lines.Count == 0, $"#{i} {how}: a fresh start on a damaged file");
        }
    }

    private static void ResetFolder(string folder)
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        Directory.CreateDirectory(folder);
    }

    /// <summary>
    /// Works on a copy, as the caller reuses the good bytes in later rounds. Each member name must
    /// occur in the file: IndexOf gives -1 otherwise, and the cases that index from it would throw.
    /// </summary>
    private static (string How, byte[] Bytes) MutateSave(Random random, byte[] file, string[] memberNames)
    {
        var bytes = file.ToArray();
        var member = Encoding.UTF8.GetBytes(memberNames[random.Next(memberNames.Length)]);
        var at = bytes.AsSpan().IndexOf(member);
        switch (random.Next(8))
        {
            // Bit 13, for example, is byte 1 (13 / 8) with mask 32 (1 << 5).
            case 0:
                var bit = random.Next(bytes.Length * 8);
                bytes[bit / 8] ^= (byte)(1 << (bit % 8));
                return ($"bit {bit} flipped", bytes);
            // The length runs from 0 to one less than the whole, so the file is always shortened
            // and may end up empty.
            case 1:
                var length = random.Next(bytes.Length);
                return ($"cut to {length}", bytes[..length]);
            case 2:
                var start = random.Next(bytes.Length);
                // One to 16 bytes, capped at the end of the file: starting 3 bytes before the end,
                // at most 3 are overwritten.
                var span = bytes.AsSpan(start, Math.Min(bytes.Length - start, 1 + random.Next(16)));
                random.NextBytes(span);
                return ($"random bytes at {start}", bytes);
            // The byte before a short member name is its length, 4 for "fish"; another value makes
            // the reader cut the name in the wrong place. The draw may repeat the old value and
            // leave the file good, which the caller allows for.
            case 3:
                bytes[at - 1] = (byte)random.Next(256);
                return ($"length prefix of member {Encoding.UTF8.GetString(member)} set to {bytes[at - 1]}", bytes);
            case 4:
                var letter = at + random.Next(member.Length);
                // An 'x' becomes 'y' so that the letter changes in each case, while the length
                // prefix stays right.
                bytes[letter] = (byte)(bytes[letter] == 'x' ? 'y' : 'x');
                return ($"member {Encoding.UTF8.GetString(member)} renamed", bytes);
            case 5:
                // The type codes follow the last member name of a class record.
                var last = bytes.AsSpan().LastIndexOf(member) + member.Length;
                // With five names the offset is 0 to 9 past the last name, held to the last byte
                // of the file.
                var code = Math.Min(bytes.Length - 1, last + random.Next(2 * memberNames.Length));
                bytes[code] = (byte)random.Next(18);
                return ($"type code at {code} set to {bytes[code]}", bytes);
            // Well-formed bytes of another type, nested 5000 deep. A reader that recursed per
            // level could overflow the stack, which .NET cannot catch.
            case 6:
                return ("a deeply nested graph", new NrbfWriter().ToBytes(Chain(5000)));
            default:
                var noise = new byte[random.Next(1, 512)];
                random.NextBytes(noise);
                return ($"{noise.Length} random bytes", noise);
        }
    }

    /// <summary>
    /// Like MutateSave but for line-based text: some results, such as the byte-order mark with CR
    /// LF, keep all the content and change only its form.
    /// </summary>
    private static (string How, byte[] Bytes) MutateText(Random random, byte[] file)
    {
        var bytes = file.ToArray();
        switch (random.Next(6))
        {
            case 0:
                var bit = random.Next(bytes.Length * 8);
                bytes[bit / 8] ^= (byte)(1 << (bit % 8));
                return ($"bit {bit} flipped", bytes);
            case 1:
                var length = random.Next(bytes.Length);
                return ($"cut to {length}", bytes[..length]);
            case 2:
                var start = random.Next(bytes.Length);
                random.NextBytes(bytes.AsSpan(start, Math.Min(bytes.Length - start, 1 + random.Next(8))));
                return ($"random bytes at {start}", bytes);
            case 3:
                return ("byte-order mark and CR LF", [0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(bytes).Replace("\n", "\r\n", StringComparison.Ordinal))]);
            case 4:
                var line = new byte[random.Next(1, 64)];
                random.NextBytes(line);
                return ("a random line added", [.. bytes, .. line, (byte)'\n']);
            default:
                // Zero is a possible length here, which gives an empty file.
                var noise = new byte[random.Next(0, 256)];
                random.NextBytes(noise);
                return ($"{noise.Length} random bytes", noise);
        }
    }

    /// <summary>
    /// Built in a loop, so that making the chain needs no deep stack. The head comes on top of the
    /// count: depth 5000 gives 5001 records.
    /// </summary>
    private static FuzzChain Chain(int depth)
    {
        var head = new FuzzChain();
        var tail = head;
        for (var i = 0; i < depth; i++)
            tail = tail.next = new FuzzChain();
        return head;
    }

#pragma warning disable CA1051, SA1401 // A plain save record, to nest deeper than any save.
    /// <summary>
    /// One reference per record makes the depth of the graph equal to the length of the chain; null
    /// ends it.
    /// </summary>
    [Serializable]
    public sealed class FuzzChain
    {
        public FuzzChain? next;
    }
#pragma warning restore CA1051, SA1401
}
