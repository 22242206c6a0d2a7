using Microsoft.Data.Sqlite;

namespace Lacrosse.Platform.Tests;

public sealed class PreferenceTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("lacrosse-save-").FullName;

    private string SaveFile => Path.Combine(_folder, SqliteMedium.FileName);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void ValuesAndDeletionsSurviveAnAbruptEndWithTheirKinds()
    {
        using (var engine = Open())
        {
            RunFrame(engine, () => Prefs.SetInt("wiped", 1));
            RunFrame(engine, () =>
            {
                Prefs.DeleteAll();
                Prefs.SetInt("coins", int.MinValue);
                Prefs.SetFloat("version", 1f);
                Prefs.SetString("a key'; --", "007");
                Prefs.SetString("empty", "");
            });
        }

        using var restarted = Open();
        using var scope = restarted.Enter();
        Assert.False(Prefs.Has("wiped"));
        Assert.Equal(int.MinValue, Prefs.GetInt("coins"));
        Assert.Equal(1f, Prefs.GetFloat("version"));
        Assert.Equal(-1, Prefs.GetInt("version", -1));
        Assert.Equal("007", Prefs.GetString("a key'; --"));
        Assert.Equal("", Prefs.GetString("empty", "absent"));
    }

    [Fact]
    public void AFrameThatThrowsIsNeverCommittedNotEvenByAFlushOrAQuit()
    {
        var medium = new MemoryMedium();
        using var engine = new Engine(new EngineOptions { Medium = medium });
        RunFrame(engine, () => Prefs.SetInt("coins", 500));

        Assert.Throws<InvalidOperationException>(() => RunFrame(engine, () =>
        {
            Prefs.SetInt("coins", 0);
            Prefs.Flush();
            throw new InvalidOperationException("Paid, but not yet delivered.");
        }));
        engine.Quit();

        Assert.Equal(500, medium.Read()["coins"]);
    }

    [Fact]
    public void AFailedWriteIsToldOnceAndRetriedWithAllThatCameAfterIt()
    {
        var medium = new MemoryMedium { RefusesWrites = true };
        using var engine = new Engine(new EngineOptions { Medium = medium });
        RunFrame(engine, () => Prefs.SetInt("coins", 5));
        Assert.Contains("could not be saved", NextNotice(engine));

        RunFrame(engine, () => Prefs.SetInt("wins", 1));
        StepSeconds(engine, 5);
        Assert.Null(NextNotice(engine));
        Assert.True(engine.Preferences.HasUnsavedChanges);

        medium.RefusesWrites = false;
        StepSeconds(engine, 3);
        Assert.Equal(new Dictionary<string, object> { ["coins"] = 5, ["wins"] = 1 }, medium.Read());
        Assert.Contains("safe", NextNotice(engine));
    }

    [Fact]
    public void AWriteThatFailsHalfWayLeavesNothingAndIsTriedAgainOnQuitting()
    {
        using (var engine = Open())
        {
            Query("CREATE TRIGGER f BEFORE INSERT ON preferences WHEN NEW.key = 'pack' BEGIN SELECT RAISE(FAIL, 'full'); END");
            RunFrame(engine, () =>
            {
                Prefs.SetInt("coins", 0);
                Prefs.SetInt("pack", 1);
            });
            Assert.Equal(0L, Query("SELECT count(*) FROM preferences"));

            Query("DROP TRIGGER f");
            engine.Quit();
        }

        Assert.Equal(2L, Query("SELECT count(*) FROM preferences"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(8192)]
    public void ADamagedSaveIsSetAsideWholeAndThePlayerIsTold(int damageFrom)
    {
        for (int round = 1; round <= 2; round++)
        {
            using (var engine = Open())
            {
                RunFrame(engine, () => Enumerable.Range(0, 2000).ToList().ForEach(i => Prefs.SetInt($"key {i}", i)));
            }

            byte[] damaged = File.ReadAllBytes(SaveFile);
            damaged.AsSpan(damageFrom, 4096).Fill((byte)(0xA0 + round));
            File.WriteAllBytes(SaveFile, damaged);

            using var restarted = Open();
            RunFrame(restarted, () => Assert.False(Prefs.Has("key 1")));
            string aside = $"save.damaged-{round}.db";
            Assert.Contains(aside, NextNotice(restarted));
            Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(_folder, aside)));
        }
    }

    [Fact]
    public void ASecondGameIsRefusedUntilTheFirstHasEnded()
    {
        using (Open())
        {
            Assert.Contains("Another game", Assert.Throws<StorageException>(Open).Message);
        }

        Open().Dispose();
    }

    [Fact]
    public void TheLogStaysBoundedAndKeepsItsLatestLines()
    {
        const int MaxBytes = 1000;
        for (int run = 0; run < 20; run++)
        {
            using var log = new LogFile(_folder, MaxBytes);
            for (int line = 0; line < 20; line++)
            {
                log.Write($"run {run} line {line}");
            }
        }

        Assert.InRange(new DirectoryInfo(_folder).GetFiles().Sum(file => file.Length), MaxBytes, 2.1 * MaxBytes);
        Assert.EndsWith("run 19 line 19", File.ReadLines(Path.Combine(_folder, "game.log")).Last());
    }

    private static void RunFrame(Engine engine, Action action)
    {
        engine.Step();
        using var scope = engine.Enter();
        new Node("Writer").Add(new OneOff(action));
        engine.Step();
    }

    private static void StepSeconds(Engine engine, int seconds)
    {
        for (int frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
        {
            engine.Step();
        }
    }

    private static string? NextNotice(Engine engine)
    {
        using var scope = engine.Enter();
        return Notices.TryTake(out string? text) ? text : null;
    }

    private Engine Open() => new(new EngineOptions { DataFolder = _folder });

    private object? Query(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={SaveFile};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }

    private sealed class OneOff(Action action) : Component
    {
        protected internal override void OnFirstFrame() => action();
    }
}
