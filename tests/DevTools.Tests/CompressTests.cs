/*
 * Checks the Compress component, which reads one picture and writes it out at ten compression
 * levels into the working folder. Each test has a working folder of its own, runs a one-object
 * scene for a frame or two, then looks at the files and the log.
 */
namespace RoomEscape.DevTools.Tests;

/// <summary>
/// The working folder belongs to the whole process, so test classes that change it share a
/// collection and do not run side by side.
/// </summary>
[Collection(WorkingFolder.Name)]
public class CompressTests : IDisposable
{
    private readonly WorkingFolder _cwd = new();

    public void Dispose() => _cwd.Dispose();

    private static string Scene(string path) =>
        $$"""{ "name": "Compress", "components": [ { "type": "Compress", "path": "{{path}}" } ] }""";

    [Fact]
    public void A_picture_is_saved_again_at_every_level_as_ten_files_that_decode_to_the_same_pixels()
    {
        // The source lies in a subfolder, so the listing of the working folder below finds only
        // the output.
        string source = Path.Combine(_cwd.Path, "in", "photo.png");
        Directory.CreateDirectory(Path.GetDirectoryName(source)!);
        Pictures.Write(source, 64, 48, Pictures.Pattern);
        using var world = new DevWorld(Scene(source));
        world.Frame();

        var expected = Enumerable.Range(0, 10).Select(l => l + "_out.png").ToArray();
        Assert.Equal(expected, Directory.GetFiles(_cwd.Path).Select(Path.GetFileName).Order().ToArray());
        var original = Pictures.Read(source);
        foreach (var file in expected) Assert.Equal(original, Pictures.Read(Path.Combine(_cwd.Path, file)));
        // Level 0 stores the pixels; level 9 packs them.
        Assert.True(new FileInfo("0_out.png").Length > new FileInfo("9_out.png").Length);
        Assert.Single(world.Log.Lines, l => l == "[INFO] Done");
        Assert.Empty(world.Errors);
    }

    [Theory]
    [InlineData("broken.png", "not a picture at all")]
    [InlineData("missing.png", null)]
    [InlineData("", null)]
    public void A_missing_or_broken_picture_gives_one_error_line_and_no_files_and_no_Done(string name, string? content)
    {
        // An empty name is passed on as an empty path; combined with the folder it would name the
        // folder itself.
        string source = name.Length == 0 ? "" : Path.Combine(_cwd.Path, name);
        if (content != null) File.WriteAllText(source, content);
        using var world = new DevWorld(Scene(source));
        // The second frame would bring out a second error line if the component tried again.
        world.Frames(2);
        Assert.Single(world.Errors);
        Assert.DoesNotContain("[INFO] Done", world.Log.Lines);
        Assert.Empty(Directory.GetFiles(_cwd.Path, "*_out.png"));
    }
}
