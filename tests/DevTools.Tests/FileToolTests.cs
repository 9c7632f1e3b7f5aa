/*
 * Runs the file and folder tools against real files on disk: the RenameFile and Test components,
 * DirectoryProcessor's copy and delete, and FileEx.FindPath. FileToolTests works by full paths in
 * a temp folder of its own: Make fills it with files whose content is their own relative path, and
 * Tree reads a folder back as "path=content", so one comparison shows where a file ended up and
 * which file it was. Components are driven through a DevWorld built from scene JSON, and judged by
 * the disk, Log.Lines and Errors. The last two classes depend on the process's current directory,
 * so they join the WorkingFolder collection, which doesn't run in parallel with other tests.
 */
using RoomEscape.DevTools.Files;

namespace RoomEscape.DevTools.Tests;

public class FileToolTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the Guid gives each case a folder of its
    /// own.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "files-" + Guid.NewGuid().ToString("N"));

    public FileToolTests() => Directory.CreateDirectory(_dir);

    /// <summary>
    /// Some cases leave read-only files behind, such as src/a.txt, which a plain Directory.Delete
    /// refuses on Windows. DirectoryProcessor.Delete takes them too.
    /// </summary>
    public void Dispose() => DirectoryProcessor.Delete(_dir);

    /// <summary>
    /// Path.Combine keeps a closing slash, so "src/" reaches the tool with it; one of the refused
    /// copies needs that.
    /// </summary>
    private string At(string relative) => Path.Combine(_dir, relative);

    /// <summary>
    /// Parent folders are made on the way, and a file that exists already is overwritten. A folder
    /// can only be made by naming a file in it.
    /// </summary>
    private void Make(params string[] files)
    {
        foreach (var f in files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(At(f))!);
            File.WriteAllText(At(f), f);
        }
    }

    /// <summary>Every file under the folder, by relative path, with its content.</summary>
    private static string[] Tree(string folder) =>
        Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(folder, f) + "=" + File.ReadAllText(f)).Order().ToArray();

    /// <summary>
    /// Callers step a frame before they check anything, and dispose the world themselves.
    /// </summary>
    private static DevWorld Rename(string folder) =>
        new($$"""{ "name": "RenameFile", "components": [ { "type": "RenameFile", "path": "{{folder}}" } ] }""");

    /// <summary>
    /// Both occurrences go from a-min-min.png, giving a.png. photo2.png has nothing to take out and
    /// brings no Replace line, and sub/deep-min.png stays because subfolders aren't entered: two
    /// moves, two Replace lines, then Done.
    /// </summary>
    [Fact]
    public void Every_min_is_taken_out_of_the_file_names_directly_in_the_folder()
    {
        Make("pics/photo-min.png", "pics/a-min-min.png", "pics/photo2.png", "pics/sub/deep-min.png");
        using var world = Rename(At("pics"));
        world.Frame();
        Assert.Equal(new[] { "a.png=pics/a-min-min.png", "photo.png=pics/photo-min.png", "photo2.png=pics/photo2.png", "sub/deep-min.png=pics/sub/deep-min.png" }, Tree(At("pics")));
        Assert.Equal(new[] { "[INFO] Replace", "[INFO] Replace", "[INFO] Done" }, world.Log.Lines.Where(l => l is "[INFO] Replace" or "[INFO] Done"));
    }

    /// <summary>
    /// The replacement works on the whole path, not only the file name: art-min/one.png becomes
    /// art/one.png. The folder art has to exist for that, which keep.txt sees to. The emptied
    /// art-min stays, or GetFiles would throw.
    /// </summary>
    [Fact]
    public void In_a_folder_whose_own_path_holds_min_every_file_moves_to_the_path_without_it()
    {
        Make("art-min/one.png", "art-min/two.png", "art/keep.txt");
        using var world = Rename(At("art-min"));
        world.Frame();
        Assert.Equal(new[] { "keep.txt=art/keep.txt", "one.png=art-min/one.png", "two.png=art-min/two.png" }, Tree(At("art")));
        Assert.Empty(Directory.GetFiles(At("art-min")));
        Assert.Contains("[INFO] Done", world.Log.Lines);
    }

    /// <summary>
    /// Two ways for a move to fail, a missing target folder and a name already taken. In both the
    /// source file must still be in its old place afterwards.
    /// </summary>
    [Fact]
    public void A_move_that_fails_stops_with_one_error_line_and_no_Done()
    {
        // The folder without "-min" doesn't exist, so the first move has nowhere to go.
        Make("x-min/one.png");
        using (var world = Rename(At("x-min")))
        {
            world.Frame();
            Assert.Single(world.Errors);
            Assert.DoesNotContain("[INFO] Done", world.Log.Lines);
            Assert.True(File.Exists(At("x-min/one.png")));
        }
        // A file of the new name is there already: it is not overwritten.
        Make("y/b-min.png", "y/b.png");
        using (var world = Rename(At("y")))
        {
            world.Frame();
            Assert.Single(world.Errors);
            Assert.DoesNotContain("[INFO] Done", world.Log.Lines);
            Assert.Equal(new[] { "b-min.png=y/b-min.png", "b.png=y/b.png" }, Tree(At("y")));
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("no-such-folder")]
    public void A_folder_that_is_not_there_gives_one_error_line(string folder)
    {
        // At would turn a name of length zero into the test's own folder, which exists, so that
        // case is passed on unchanged.
        using var world = Rename(folder.Length == 0 ? "" : At(folder));
        world.Frame();
        Assert.Single(world.Errors);
        Assert.DoesNotContain("[INFO] Done", world.Log.Lines);
    }

    [Fact]
    public void CopyAndReplace_makes_the_target_an_exact_copy_removing_what_was_only_there_read_only_files_included()
    {
        Make("src/a.txt", "src/sub/b.txt", "src/sub/deeper/c.txt", "src/empty/.keep");
        // Make needs a file to create a folder, so the file is taken away again to leave src/empty
        // truly empty.
        File.Delete(At("src/empty/.keep"));
        Make("dst/old.txt", "dst/sub/b.txt", "dst/gone/d.txt");
        // Read-only files stand on both sides: two in the target that have to be removed, and one
        // in the source that has to be copied.
        File.SetAttributes(At("dst/old.txt"), FileAttributes.ReadOnly);
        File.SetAttributes(At("dst/gone/d.txt"), FileAttributes.ReadOnly);
        File.SetAttributes(At("src/a.txt"), FileAttributes.ReadOnly);

        DirectoryProcessor.CopyAndReplace(At("src"), At("dst"));

        // The content of sub/b.txt tells that the source's file replaced the target's file of the
        // same name.
        Assert.Equal(new[] { "a.txt=src/a.txt", "sub/b.txt=src/sub/b.txt", "sub/deeper/c.txt=src/sub/deeper/c.txt" }, Tree(At("dst")));
        // Tree lists files only, so an empty folder needs a check of its own.
        Assert.True(Directory.Exists(At("dst/empty")));
        Assert.False(Directory.Exists(At("dst/gone")));
    }

    /// <summary>
    /// The target lies inside the source, is the source (with and without a closing slash), or
    /// holds it. Clearing such a target first would destroy the very files to be copied, so the
    /// tree is compared before and after to show that the refusal comes first.
    /// </summary>
    [Theory]
    [InlineData("src", "src/inner")]
    [InlineData("src", "src/inner/deeper")]
    [InlineData("src", "src")]
    [InlineData("src", "src/")]
    [InlineData("src/inner", "src")]
    public void A_copy_into_the_folder_itself_or_over_the_folder_holding_it_is_refused_before_anything_is_deleted(string source, string copy)
    {
        Make("src/a.txt", "src/inner/b.txt");
        var before = Tree(At("src"));
        var e = Assert.Throws<ArgumentException>(() => DirectoryProcessor.CopyAndReplace(At(source), At(copy)));
        Assert.Contains("may not", e.Message);
        Assert.Equal(before, Tree(At("src")));
    }

    /// <summary>
    /// The root is the outermost folder that holds the source. Since the source is missing too,
    /// getting ArgumentException and not DirectoryNotFoundException shows that the paths are
    /// compared before the source is looked for.
    /// </summary>
    [Fact]
    public void A_copy_over_the_root_is_refused()
    {
        // The source is missing, so even a failed refusal would stop before deleting anything.
        string root = Path.GetPathRoot(_dir)!;
        var e = Assert.Throws<ArgumentException>(() => DirectoryProcessor.CopyAndReplace(At("not-there"), root));
        Assert.Contains("may not hold", e.Message);
    }

    /// <summary>
    /// "src2" begins with the text "src" but isn't inside it, so the refusal must compare whole
    /// folder names, not a bare prefix. The target doesn't exist yet, so the copy also has to
    /// create it.
    /// </summary>
    [Fact]
    public void A_folder_beside_the_source_whose_name_starts_like_it_may_be_the_target()
    {
        Make("src/a.txt");
        DirectoryProcessor.CopyAndReplace(At("src"), At("src2"));
        Assert.Equal(new[] { "a.txt=src/a.txt" }, Tree(At("src2")));
    }

    /// <summary>
    /// The source must be checked before the target is cleared; otherwise a mistyped source would
    /// cost the target its files.
    /// </summary>
    [Fact]
    public void CopyAndReplace_of_a_missing_source_throws_and_keeps_the_target()
    {
        Make("dst/keep.txt");
        Assert.Throws<DirectoryNotFoundException>(() => DirectoryProcessor.CopyAndReplace(At("nothing"), At("dst")));
        Assert.True(File.Exists(At("dst/keep.txt")));
    }

    [Fact]
    public void Delete_removes_the_tree_read_only_files_included_and_a_missing_folder_is_no_error()
    {
        Make("t/a.txt", "t/sub/b.txt");
        File.SetAttributes(At("t/sub/b.txt"), FileAttributes.ReadOnly);
        DirectoryProcessor.Delete(At("t"));
        Assert.False(Directory.Exists(At("t")));
        // Deleting again does nothing, and neither does deleting a folder whose parent is missing
        // as well.
        DirectoryProcessor.Delete(At("t"));
        DirectoryProcessor.Delete(At("never/was"));
    }

    /// <summary>
    /// The link has to be removed as a link. Going through it like an ordinary subfolder would
    /// delete precious.txt, which lies outside t.
    /// </summary>
    [Fact]
    public void Delete_takes_away_a_link_to_a_folder_but_not_what_it_points_at()
    {
        Make("outside/precious.txt", "t/a.txt");
        Directory.CreateSymbolicLink(At("t/link"), At("outside"));
        DirectoryProcessor.Delete(At("t"));
        Assert.False(Directory.Exists(At("t")));
        Assert.True(File.Exists(At("outside/precious.txt")));
    }

    [Fact]
    public void FindPath_gives_the_first_listed_png_of_that_name_as_an_Assets_path_or_none()
    {
        Make("data/Resources/HomeManager/Items/ExportC/brush0.png", "data/Other/brush0.png", "data/Other/brush01.png", "data/brush0.txt");
        string data = At("data");
        // Two folders hold a brush0.png and the file system decides which is listed first, so the
        // expected one comes from the same kind of search instead of being written down.
        string first = Directory.EnumerateFiles(data, "brush0.png", SearchOption.AllDirectories).First();
        // Cutting off the data folder's length leaves, say, "/Other/brush0.png", which gives
        // "Assets/Other/brush0.png".
        string expected = "Assets" + first[data.Length..];
        Assert.Equal(expected, FileEx.FindPath(data, "brush0"));
        // A closing slash on the data folder must not shift the cut or lose the slash after
        // Assets.
        Assert.Equal(expected, FileEx.FindPath(data + "/", "brush0"));
        Assert.Null(FileEx.FindPath(data, "chalk"));
        // Wildcards in the name match nothing but a file of that very name.
        Assert.Null(FileEx.FindPath(data, "brush*"));
        // A png that isn't found gives null, but a data folder that isn't there throws.
        Assert.Throws<DirectoryNotFoundException>(() => FileEx.FindPath(At("no-data"), "brush0"));
    }

    /// <summary>
    /// With a single match the listing order doesn't matter, so the whole path can be spelled out.
    /// </summary>
    [Fact]
    public void FindPath_with_the_path_in_the_real_layout()
    {
        Make("data/Resources/HomeManager/Items/ExportC/brush0.png");
        Assert.Equal("Assets/Resources/HomeManager/Items/ExportC/brush0.png", FileEx.FindPath(At("data"), "brush0"));
    }
}

/// <summary>
/// CreateDirectry makes its folder relative to the current directory, so the result is looked for
/// under _cwd.Path.
/// </summary>
[Collection(WorkingFolder.Name)]
public class CreateDirectryTests : IDisposable
{
    /// <summary>
    /// Built with the test instance, so the current directory is switched before the test creates
    /// its DevWorld.
    /// </summary>
    private readonly WorkingFolder _cwd = new();

    public void Dispose() => _cwd.Dispose();

    /// <summary>
    /// A wall such as Home2 lies directly under HomeManager. A close-up gets one folder per level
    /// of its name: Element3_1_2 goes into Home3, then Element3_1, then a folder of its full name.
    /// Without a number only the base path is left, closing slash included.
    /// </summary>
    [Theory]
    [InlineData("Home2", "Assets/Resources/HomeManager/Home2", true)]
    [InlineData("Element3_1_2", "Assets/Resources/HomeManager/Home3/Element3_1/Element3_1_2", false)]
    [InlineData("Element3_1", "Assets/Resources/HomeManager/Home3/Element3_1", false)]
    [InlineData("Element3", "Assets/Resources/HomeManager/Home3", false)]
    [InlineData("Element", "Assets/Resources/HomeManager/", false)]
    public void The_folder_of_a_wall_or_close_up_is_logged_created_and_returned(string name, string expected, bool wall)
    {
        using var world = new DevWorld($$"""{ "name": "Test", "components": [ { "type": "Test", "name": "{{name}}" } ] }""");
        var test = world.Get<Files.Test>("Test");
        Assert.Equal(wall, test.HomeOrElement());
        // Called directly, without stepping a frame. The returned path, the logged path and the
        // folder on disk must all agree.
        Assert.Equal(expected, test.CreateDirectry());
        Assert.Contains("[INFO] " + expected, world.Log.Lines);
        Assert.True(Directory.Exists(Path.Combine(_cwd.Path, expected)));
        Assert.Empty(world.Errors);
    }

    /// <summary>
    /// Failure shows as a null result and one error line, not as an exception. Even the top folder
    /// Assets must be missing, so no half of a path is left behind.
    /// </summary>
    [Theory]
    [InlineData("X")]
    [InlineData("Elem3_1")]
    [InlineData("Kitchen1_2")]
    public void A_name_too_short_for_its_levels_gives_one_error_and_creates_nothing(string name)
    {
        using var world = new DevWorld($$"""{ "name": "Test", "components": [ { "type": "Test", "name": "{{name}}" } ] }""");
        Assert.Null(world.Get<Files.Test>("Test").CreateDirectry());
        Assert.Single(world.Errors);
        Assert.DoesNotContain(world.Log.Lines, l => l.StartsWith("[INFO] Assets"));
        Assert.False(Directory.Exists(Path.Combine(_cwd.Path, "Assets")));
    }
}

[Collection(WorkingFolder.Name)]
public class RenameFileRelativeTests : IDisposable
{
    private readonly WorkingFolder _cwd = new();

    public void Dispose() => _cwd.Dispose();

    /// <summary>
    /// The path "pics" holds no "-min" itself, yet plain.png is moved, because its full path
    /// .../art-min/pics/plain.png becomes .../art/pics/plain.png. photo-min.png loses the text in
    /// both places. That makes two Replace lines for two files.
    /// </summary>
    [Fact]
    public void A_folder_given_relative_to_the_working_folder_is_matched_by_its_full_path()
    {
        // The working folder's own name holds "-min", so every file of the folder matches.
        Directory.CreateDirectory(Path.Combine(_cwd.Path, "art-min", "pics"));
        Directory.CreateDirectory(Path.Combine(_cwd.Path, "art", "pics"));
        File.WriteAllText(Path.Combine(_cwd.Path, "art-min", "pics", "photo-min.png"), "p");
        File.WriteAllText(Path.Combine(_cwd.Path, "art-min", "pics", "plain.png"), "q");
        // Must be set before the world is built and stepped, so that "pics" resolves inside
        // art-min. WorkingFolder.Dispose restores the earlier directory before it deletes the
        // folder.
        Environment.CurrentDirectory = Path.Combine(_cwd.Path, "art-min");

        using var world = new DevWorld("""{ "name": "RenameFile", "components": [ { "type": "RenameFile", "path": "pics" } ] }""");
        world.Frame();

        Assert.Equal(new[] { "photo.png", "plain.png" }, Directory.GetFiles(Path.Combine(_cwd.Path, "art", "pics")).Select(Path.GetFileName).Order());
        Assert.Equal(new[] { "[INFO] Replace", "[INFO] Replace", "[INFO] Done" }, world.Log.Lines.Where(l => l is "[INFO] Replace" or "[INFO] Done"));
    }
}
