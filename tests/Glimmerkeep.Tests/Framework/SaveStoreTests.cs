/*
 * Runs SaveStore on a FaultyDisk to see which record survives failing operations and damaged
 * files. A test lays out files, opens a store while chosen operations fail or not, and often opens
 * a second store on the same disk to see what a restart would find. The expected gems tell the
 * sources apart, with -1 meaning that no saved record was used. The test runner makes a new
 * instance for each case, so the world, which collects errors, and the disk start afresh.
 */
using QVL.Save;

namespace Glimmerkeep.Tests.Framework;

public sealed class SaveStoreTests : IDisposable
{
    private static readonly string Main = Path.Combine("saves", typeof(Purse).FullName!);
    private static readonly string Backup = Path.Combine("saves", "backup", typeof(Purse).FullName!);

    private const string OtherBuild = "written by another build";

    private readonly TestWorld world = new();
    private readonly FaultyDisk disk = new();

    public void Dispose() => world.Dispose();

    // Failing from one operation onwards is what a kill or a full disk looks like; failing once is a hiccup.
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void WhicheverOperationFailsTheOldOrTheNewRecordComesBack(bool forGood, bool mainIsSound)
    {
        var failures = 0;
        // Each pass fails one operation later, until a pass ends before reaching the chosen
        // number. With six operations, passes 0 to 5 are hit and pass 6 runs clean and ends the
        // loop.
        for (var isHit = true; isHit; failures++)
        {
            disk.Files.Clear();
            disk.Files[Backup] = disk.Files[Main] = Holding(1);
            var store = Open();
            // The file is damaged after the store has opened, so the save meets a bad main file
            // that it did not load. The operations are counted from zero again, so opening takes
            // up none of the numbers.
            disk.Files[Main] = mainIsSound ? Holding(1) : "damaged";
            (disk.Operations, disk.Fails) = (
                0,
                (operation, _) => forGood ? operation >= failures : operation == failures
            );

            store.Get<Purse>().m_Gems = 2;
            store.SaveAll();

            isHit = disk.Operations > failures;
            disk.Fails = (_, _) => false;
            var isReportedLost = world.TakeErrors().Count > 0;
            // A single failure must be overcome without an error. A lasting one must be reported,
            // and then the old record with 1 gem comes back, never a mixture.
            Assert.Equal(forGood && isHit, isReportedLost);
            Assert.Equal(isReportedLost ? 1 : 2, Open().Get<Purse>().m_Gems);
            // Half-written files must be gone after reopening. List leaves out subfolders, so the
            // backup does not show here.
            Assert.Equal([Path.GetFileName(Main)], disk.List("saves"));
        }
        // The last pass is not hit, so this proves that at least five operations were made to fail
        // in turn.
        Assert.True(failures > 5);
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("noise")]
    [InlineData("truncated")]
    [InlineData("unusable")]
    public void ABrokenFileGivesWayToItsBackup(string damage)
    {
        disk.Files[Backup] = Holding(7);
        // Each kind breaks at another stage. Noise is no Base64, 24 characters decode to 18 bytes
        // and so to no whole number of 16-byte cipher blocks, and the last one decodes well but
        // IsUsable refuses it.
        if (damage != "missing")
            disk.Files[Main] = damage switch
            {
                "noise" => "?!",
                "truncated" => Holding(8)[..24],
                _ => Purse.Format.Write(new Purse { m_Names = null }),
            };

        Assert.Equal(7, Open().Get<Purse>().m_Gems);
    }

    [Fact]
    public void AFileThatCannotBeReadJustNowIsNeitherDeletedNorReplaced()
    {
        disk.Files[Main] = Holding(7);
        disk.Fails = (_, path) => path == Main;
        var store = Open();
        disk.Fails = (_, _) => false;

        // The disk works again, but this store never saw the 7 gems. Saving its own record would
        // destroy them, so both saves must leave the file alone and give one error between them.
        store.Save(store.Get<Purse>());
        store.Save(store.Get<Purse>());

        Assert.Single(world.TakeErrors());
        Assert.Equal(7, Open().Get<Purse>().m_Gems);
    }

    [Fact]
    public void AFileThatCouldNotBeReadIsKeptAsideWhilePlayGoesOnFromItsBackup()
    {
        var newer = Holding(8);
        (disk.Files[Main], disk.Files[Backup]) = (newer, Holding(7));
        disk.Fails = (_, path) => path == Main;
        var warnings = new List<string>();
        world.World.Logged += (_, message) => warnings.Add(message);
        var store = Open();
        disk.Fails = (_, _) => false;

        Assert.Equal(7, store.Get<Purse>().m_Gems);
        // The second save matters: it must not put the file of the first over the one kept aside.
        for (var gems = 9; gems <= 10; gems++)
        {
            store.Get<Purse>().m_Gems = gems;
            store.Save(store.Get<Purse>());
        }

        var kept = Path.Combine("saves", "damaged", typeof(Purse).FullName!);
        Assert.Equal(newer, disk.Files[kept]);
        Assert.Contains(warnings, warning => warning.Contains(Main) && warning.Contains(kept));
        Assert.Equal(10, Open().Get<Purse>().m_Gems);
    }

    // A file that holds no record may be progress under another build's password: it is kept where no save reaches.
    [Theory]
    [InlineData("noise", null)]
    [InlineData("noise", "static")]
    [InlineData(null, "static")]
    [InlineData(OtherBuild, OtherBuild)]
    public void AFileThatNothingCanStandInForIsKeptAside(string? main, string? backup)
    {
        var otherBuild = new SaveFormat("another password, 32 characters", "and another salt");
        // The special text becomes a well-formed record under another password. Other texts are
        // written as they stand, and null leaves the file out.
        string? Text(string? damage) => damage == OtherBuild ? otherBuild.Write(new Purse { m_Gems = 7 }) : damage;
        if (Text(main) is { } mainText)
            disk.Files[Main] = mainText;
        if (Text(backup) is { } backupText)
            disk.Files[Backup] = backupText;
        var warnings = new List<string>();
        world.World.Logged += (_, message) => warnings.Add(message);

        var store = Open();
        store.Save(store.Get<Purse>());

        Assert.Equal(-1, Open().Get<Purse>().m_Gems);
        // The main file is the one to keep, and the backup takes that place when there is no main
        // file.
        Assert.Equal(Text(main ?? backup), disk.Files[Path.Combine("saves", "damaged", typeof(Purse).FullName!)]);
        Assert.False(disk.Files.ContainsKey(Backup));
        Assert.Contains(warnings, warning => warning.Contains(main != null ? Main : Backup));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenToIsToldOfOnceUntilASaveSucceeds()
    {
        // Blocks the backup's folder and the paths ending in a tilde, which a save has to write.
        disk.Fails = (_, path) => path == Path.GetDirectoryName(Backup) || path.EndsWith('~');
        var store = Open();
        store.Save(store.Get<Purse>());
        store.Save(store.Get<Purse>());
        var told = Assert.Single(world.TakeErrors());
        Assert.Contains("saves", told);

        // A save that succeeds ends the silence, so the next run of failures is told of once more.
        disk.Fails = (_, _) => false;
        store.Save(store.Get<Purse>());
        Assert.Empty(world.TakeErrors());

        disk.Fails = (_, path) => path.EndsWith('~');
        store.Save(store.Get<Purse>());
        store.Save(store.Get<Purse>());
        Assert.Single(world.TakeErrors());
    }

    [Fact]
    public void AFileNameSelectsOnlyConcreteRecordTypes()
    {
        // Both files hold a readable record and both types are in the store's list, so they can be
        // refused only for what the types are. They must be deleted, not loaded.
        foreach (var type in (Type[])[typeof(BaseSave), typeof(FaultyDisk)])
            disk.Files[Path.Combine("saves", type.FullName!)] = Holding(7);

        Assert.Equal(-1, Open().Get<Purse>().m_Gems);
        Assert.Empty(disk.Files);
    }

    private static string Holding(int gems) => Purse.Format.Write(new Purse { m_Gems = gems });

    private SaveStore Open() => new("saves", [typeof(Purse), typeof(BaseSave), typeof(FaultyDisk)], Purse.Format, disk);
}
