/*
 * Checks how texts and object names follow the system language, when the back key quits the game,
 * and which addresses the runtime agrees to open. The first test uses the full classroom scene;
 * the others build a SmallWorld from the short scene text below, where language and platform are
 * passed in before the objects start.
 */
using RoomEscape.Engine.Rendering;

namespace RoomEscape.Game.Tests;

public class LanguageAndQuitTests
{
    [Theory]
    [InlineData("ja", "ヒント", "カメラ")]
    [InlineData("en", "Hint", "Camera")]
    public void The_room_speaks_the_system_language(string language, string hint, string camera)
    {
        using var game = GameHarness.StartClassRoom();
        // The language is changed after the harness has already started the room, so the scene has
        // to be loaded again for its labels to pick it up.
        game.Runtime.SystemLanguage = language;
        game.Runtime.LoadScene("ClassRoom");                      // each object reads the language when it starts
        game.Frames(3);
        // The hint label belongs to the menu window, which exists only after this tap, and the
        // frame that follows lets its components start.
        game.Tap("/Canvas/MenuTab");
        game.Frame();
        Assert.Equal(hint, game.Object("/Canvas/Tab/HintText").GetComponent<TextLabel>()!.Text);
        Assert.Equal(camera, game.Object("/Canvas/kamera").GetComponent<TextLabel>()!.Text);
    }

    /// <summary>
    /// Every object isolates one case. "Blank" gives its Localize no text, so off Japanese its
    /// label becomes empty and takes font size 20, while on "ja" it keeps "あ" and size 40.
    /// </summary>
    private const string Scene = """
    { "objects": [
        { "name": "Label", "components": [ { "type": "TextLabel", "Text": "こんにちは", "FontSize": 40 }, { "type": "Localize", "localizeText": "Hello" } ] },
        { "name": "Blank", "components": [ { "type": "TextLabel", "Text": "あ", "FontSize": 40 }, { "type": "Localize", "fontSize": 20 } ] },
        { "name": "Picture", "components": [ { "type": "SpriteRenderer" }, { "type": "LocalizeGraph" } ] },
        { "name": "Renamed", "components": [ { "type": "NameLocalize", "name": "MirtelMoniterEnglish" } ] },
        { "name": "BackButtomQuit", "components": [ { "type": "BackButtomQuit" } ] }
      ] }
    """;

    /// <summary>
    /// "xx" is a language with no texts of its own and must get the same result as "en": only "ja"
    /// keeps the Japanese.
    /// </summary>
    [Theory]
    [InlineData("ja", "こんにちは", "あ", 40f)]
    [InlineData("en", "Hello", "", 20f)]
    [InlineData("xx", "Hello", "", 20f)]
    public void Labels_switch_to_English_off_a_Japanese_system_and_names_change_always(string language, string label, string blank, float blankSize)
    {
        using var w = new SmallWorld(Scene, language: language);
        Assert.Equal(label, w.Get<TextLabel>("Label").Text);
        Assert.Equal((blank, blankSize), (w.Get<TextLabel>("Blank").Text, w.Get<TextLabel>("Blank").FontSize));
        // This holds for the "ja" row as well, since NameLocalize renames its object whatever the
        // language is.
        Assert.Contains(w.Runtime.AllObjects(), o => o.Name == "MirtelMoniterEnglish");
    }

    [Theory]
    [InlineData("android", true)]
    [InlineData("desktop", false)]
    public void The_back_key_quits_at_once_on_a_phone_only(string platform, bool quits)
    {
        using var w = new SmallWorld(Scene, platform: platform);
        w.Runtime.Input.SetKey("Escape", true);
        w.Frame();
        Assert.Equal(quits, w.Runtime.QuitRequested);
    }

    /// <summary>
    /// Just the http and https rows pass. Another scheme, a bare host name and an empty string are
    /// each refused with an error line and without an exception.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/store/game", true)]
    [InlineData("http://example.com/x?a=1&b=2", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("example.com; rm -rf /", false)]
    [InlineData("", false)]
    public void Only_web_addresses_are_opened(string url, bool opened)
    {
        using var w = new SmallWorld(Scene);
        w.Runtime.OpenUrl(url);
        Assert.Equal(opened, w.Runtime.Urls.Opened.Count == 1);
        if (!opened) Assert.Contains(w.Log.Lines, l => l.StartsWith("[ERROR] not opening"));
    }
}
