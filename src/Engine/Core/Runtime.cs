using System.Collections;
using System.Numerics;
using RoomEscape.Engine.Audio;
using RoomEscape.Engine.Capture;
using RoomEscape.Engine.Input;
using RoomEscape.Engine.Physics;
using RoomEscape.Engine.Pictures;
using RoomEscape.Engine.Rendering;
using RoomEscape.Engine.Scenes;
using RoomEscape.Engine.Storage;

namespace RoomEscape.Engine.Core;

/// <summary>The running game: the live scene and the kept-alive objects, the frame
/// clock, and the services (pictures, audio, store, input) that components use.
/// Nothing here needs a window, so the whole game also runs headless.</summary>
public sealed class Runtime
{
    private readonly List<GameObject> _keptRoots = new();
    private readonly List<GameObject> _sceneRoots = new();
    private readonly List<GameObject> _destroyQueue = new();
    private readonly List<Coroutine> _coroutines = new();
    private readonly List<Coroutine> _coroutinesThisFrame = new();
    private readonly List<GameObject> _destroyingThisFrame = new();
    private string? _pendingScene;
    private readonly System.Collections.Concurrent.ConcurrentQueue<Action> _handOver = new();

    public Runtime(RuntimeOptions options)
    {
        Log = options.Log;
        ContentRoot = options.ContentRoot;
        Pictures = new PictureService(Path.Combine(ContentRoot, "art"), options.PictureBackend, Log);
        Audio = new AudioService(Path.Combine(ContentRoot, "sound"), options.AudioBackend, Log);
        Capture = new CaptureService(this, options.CaptureBackend);
        Store = options.Store;
        Catalog = new ComponentCatalog(options.ComponentAssemblies);
        Scenes = new SceneLibrary(ContentRoot, Catalog);
        ScreenWidth = options.ScreenWidth;
        ScreenHeight = options.ScreenHeight;
        Tweens = new Tweens.TweenRunner(Log);
        Urls = options.UrlOpener ?? new UrlOpener();
        Settings = options.Settings ?? new Settings();
        Platform = options.Platform;
        SystemLanguage = options.SystemLanguage;
        // A host that names no data folder gets the working folder, never the file system's root.
        DataFolder = options.DataFolder.Length > 0 ? options.DataFolder : Directory.GetCurrentDirectory();
        Clock = options.Clock;
    }

    /// <summary>The game's data folder (the working folder when the host gave none).</summary>
    public string DataFolder { get; }

    /// <summary>Wall-clock date and time (the frame clock is <see cref="Time"/>).</summary>
    public TimeProvider Clock { get; }

    public UrlOpener Urls { get; }

    /// <summary>The program's settings (identifiers, addresses, switches).</summary>
    public Settings Settings { get; }

    /// <summary>"desktop" here; a phone build would say "android" or "ios".</summary>
    public string Platform { get; }

    public void OpenUrl(string url) => Urls.Open(url, Log);

    /// <summary>Two-letter language of the player's system, e.g. "ja" or "en".</summary>
    public string SystemLanguage { get; set; }

    public Log Log { get; }
    public string ContentRoot { get; }
    public PictureService Pictures { get; }
    public AudioService Audio { get; }
    /// <summary>Off-screen pictures of the scene through a camera (the in-game camera).</summary>
    public CaptureService Capture { get; }
    public KeyValueStore Store { get; }
    public InputState Input { get; } = new();
    public Tweens.TweenRunner Tweens { get; }
    public ComponentCatalog Catalog { get; }
    public SceneLibrary Scenes { get; }

    public int ScreenWidth { get; private set; }
    public int ScreenHeight { get; private set; }
    public double Time { get; private set; }
    public float DeltaTime { get; private set; }
    public long FrameCount { get; private set; }
    public int TargetFrameRate { get; set; } = 60;
    public string? ActiveSceneName { get; private set; }
    public bool QuitRequested { get; private set; }

    /// <summary>Pixels of the window kept for the banner above the game's screen, so the
    /// banner never covers the game; 0 where the banner lies over the screen's top edge.</summary>
    public int BannerSpace { get; private set; }

    public void SetScreenSize(int width, int height, int bannerSpace = 0)
    {
        ScreenWidth = width;
        ScreenHeight = height;
        BannerSpace = bannerSpace;
    }

    public void Quit() => QuitRequested = true;

    /// <summary>Every live root: kept-alive objects first, then the scene's.</summary>
    public IEnumerable<GameObject> Roots => _keptRoots.Concat(_sceneRoots).ToArray();

    public IEnumerable<GameObject> AllObjects()
    {
        foreach (var root in Roots)
            foreach (var go in root.SelfAndDescendants())
                yield return go;
    }

    public IEnumerable<T> ComponentsOf<T>() where T : class =>
        AllObjects().Where(o => o.ActiveInHierarchy).SelectMany(o => o.GetComponents<T>());

    // ---- what is live ----

    // Every frame walks the active objects several times (step, point cast, draw), so they and
    // their components are kept in lists that are only rebuilt after something changed: the
    // tree, an active or enabled flag, a tag or a component list.
    private readonly List<GameObject> _liveObjects = new();
    private readonly List<Component> _liveComponents = new();
    private readonly List<Component> _componentsThisStep = new();
    private Camera? _mainCamera;
    private bool _liveStale = true;

    internal void TreeChanged() => _liveStale = true;

    /// <summary>Objects active in the tree, kept-alive ones first, parents before children.</summary>
    internal List<GameObject> LiveObjects
    {
        get { RefreshLive(); return _liveObjects; }
    }

    /// <summary>The components of <see cref="LiveObjects"/>, in the same order, enabled or not.</summary>
    internal List<Component> LiveComponents
    {
        get { RefreshLive(); return _liveComponents; }
    }

    private void RefreshLive()
    {
        if (!_liveStale) return;
        _liveStale = false;
        _liveObjects.Clear();
        _liveComponents.Clear();
        _mainCamera = null;
        foreach (var root in _keptRoots) AddLive(root);
        foreach (var root in _sceneRoots) AddLive(root);
    }

    private void AddLive(GameObject go)
    {
        if (!go.ActiveSelf || go.IsDestroyed) return;
        _liveObjects.Add(go);
        _liveComponents.AddRange(go.ComponentList);
        if (_mainCamera == null && go.Tag == "MainCamera" && go.GetComponent<Camera>() is { Enabled: true } cam) _mainCamera = cam;
        foreach (var child in go.ChildList) AddLive(child);
    }

    // ---- scenes ----

    /// <summary>Loads the scene at the start of the next frame step, as a running game does.</summary>
    public void LoadScene(string name) => _pendingScene = name;

    /// <summary>Replaces the scene at once. A scene file with problems is refused (each
    /// problem is logged) and the current scene stays.</summary>
    public bool LoadSceneNow(string name)
    {
        _pendingScene = null;
        SceneDefinition definition;
        try
        {
            definition = Scenes.Read(name);
        }
        catch (SceneFileException e)
        {
            // A scene that isn't there at all says so in one line; a broken file lists every problem.
            var problems = e.Problems.ToList();
            if (problems.Count == 1)
            {
                Log.Error($"scene \"{name}\" was not loaded: {problems[0]}");
                return false;
            }
            foreach (var p in problems) Log.Error(p);
            Log.Error($"scene \"{name}\" was not loaded");
            return false;
        }

        // The new scene gets pictures of its own; the old scene's go with it.
        var oldPictures = _scenePictures;
        var oldPackage = Pictures.Package;
        _scenePictures = new Dictionary<string, Picture?>(StringComparer.Ordinal);
        Pictures.Package = definition.Package;
        var built = new SceneBuilder(this, definition).BuildScene();
        if (built.Problems.Count > 0)
        {
            ReleaseAll(_scenePictures);
            _scenePictures = oldPictures;
            Pictures.Package = oldPackage;
            foreach (var p in built.Problems) Log.Error(p);
            Log.Error($"scene \"{name}\" was not loaded");
            return false;
        }

        foreach (var root in _sceneRoots.ToArray()) DestroyNow(root);
        _sceneRoots.Clear();
        TreeChanged();
        ReleaseAll(oldPictures);
        ActiveSceneName = name;
        CurrentScene = definition;
        foreach (var root in built.Roots) _sceneRoots.Add(root);
        TreeChanged();
        foreach (var root in built.Roots)
            if (root.ActiveInHierarchy) Activate(root);
        Log.Info($"scene \"{name}\" loaded");
        return true;
    }

    public SceneDefinition? CurrentScene { get; private set; }

    private Dictionary<string, Picture?> _scenePictures = new(StringComparer.Ordinal);

    /// <summary>A picture named in the scene's file (or one of its templates): loaded once per
    /// scene, shared by every object that names it, released when the scene is replaced.</summary>
    internal Picture? ScenePicture(string path, string forWhat)
    {
        if (_scenePictures.TryGetValue(path, out var known) && (known == null || !known.Released)) return known;
        var picture = Pictures.Load(path, forWhat);
        _scenePictures[path] = picture;
        return picture;
    }

    private void ReleaseAll(Dictionary<string, Picture?> pictures)
    {
        foreach (var p in pictures.Values) Pictures.Release(p);
        pictures.Clear();
    }

    public void DontDestroyOnLoad(GameObject go)
    {
        while (go.Parent != null) go = go.Parent;
        if (go.KeptAlive) return;
        go.KeptAlive = true;
        _sceneRoots.Remove(go);
        _keptRoots.Add(go);
        TreeChanged();
    }

    /// <summary>Builds a live copy of a template under the given parent (or as a root),
    /// keeping the template's local placement.</summary>
    public GameObject? Instantiate(Template template, GameObject? parent = null)
    {
        var built = new SceneBuilder(this, template.Scene).BuildTemplate(template);
        if (built.Problems.Count > 0 || built.Roots.Count == 0)
        {
            foreach (var p in built.Problems) Log.Error(p);
            return null;
        }
        var go = built.Roots[0];
        if (parent != null) parent.AttachChild(go); else AddRoot(go);
        if (go.ActiveInHierarchy) Activate(go);
        return go;
    }

    public GameObject CreateObject(string name, GameObject? parent = null)
    {
        var go = new GameObject(this, name);
        if (parent != null) parent.AttachChild(go); else AddRoot(go);
        return go;
    }

    internal GameObject NewDetached(string name) => new(this, name);

    public void Destroy(GameObject go)
    {
        if (go.IsDestroyed || go.DestroyPending) return;
        go.DestroyPending = true;
        _destroyQueue.Add(go);
    }

    internal void AddRoot(GameObject go)
    {
        if (!go.KeptAlive) _sceneRoots.Add(go); else _keptRoots.Add(go);
        TreeChanged();
    }

    internal void RemoveRoot(GameObject go)
    {
        _sceneRoots.Remove(go);
        _keptRoots.Remove(go);
        TreeChanged();
    }

    internal bool IsLive(GameObject go)
    {
        while (go.Parent != null) go = go.Parent;
        return _sceneRoots.Contains(go) || _keptRoots.Contains(go);
    }

    private void DestroyNow(GameObject go)
    {
        foreach (var o in go.SelfAndDescendants().Reverse())
        {
            foreach (var c in o.Components)
            {
                if (!c.Awoken) continue;
                try { c.OnDestroy(); } catch (Exception e) { Report(c, e); }
            }
            o.IsDestroyed = true;
        }
        _coroutines.RemoveAll(r => r.Owner.GameObject.IsDestroyed);
        if (go.Parent != null) go.DetachFromParent(); else RemoveRoot(go);
    }

    // ---- finding ----

    /// <summary>First active object of that name (or "A/B" path from a root), in tree order.</summary>
    public GameObject? Find(string name)
    {
        if (name.Contains('/'))
        {
            string trimmed = name.TrimStart('/');
            int slash = trimmed.IndexOf('/');
            string rootName = slash < 0 ? trimmed : trimmed[..slash];
            foreach (var root in Roots.Where(r => r.Name == rootName))
            {
                var found = slash < 0 ? root : root.FindChild(trimmed[(slash + 1)..]);
                if (found != null && found.ActiveInHierarchy) return found;
            }
            return null;
        }
        return AllObjects().FirstOrDefault(o => o.Name == name && o.ActiveInHierarchy);
    }

    public GameObject? FindWithTag(string tag) => AllObjects().FirstOrDefault(o => o.Tag == tag && o.ActiveInHierarchy);

    public IEnumerable<GameObject> FindAllWithTag(string tag) => AllObjects().Where(o => o.Tag == tag && o.ActiveInHierarchy);

    /// <summary>The active camera tagged "MainCamera", or none.</summary>
    public Camera? MainCamera
    {
        get { RefreshLive(); return _mainCamera; }
    }

    // ---- frame loop ----

    /// <summary>Hands work from any thread to the frame loop: it runs at the start of the next frame step.</summary>
    public void Post(Action action) => _handOver.Enqueue(action);

    public void Step(float deltaSeconds)
    {
        while (_handOver.TryDequeue(out var action))
        {
            try { action(); }
            catch (Exception e) { Log.Error($"handed-over work failed: {e.GetType().Name}: {e.Message}"); }
        }
        if (_pendingScene != null) LoadSceneNow(_pendingScene);
        DeltaTime = deltaSeconds;
        Time += deltaSeconds;
        FrameCount++;

        // Starts and updates may change the tree, so each pass walks a copy taken before it.
        _componentsThisStep.Clear();
        _componentsThisStep.AddRange(LiveComponents);
        foreach (var c in _componentsThisStep)
        {
            if (c.Started || !c.Awoken || !c.IsActiveAndEnabled) continue;
            c.Started = true;
            try { c.Start(); } catch (Exception e) { Report(c, e); }
        }
        _componentsThisStep.Clear();
        _componentsThisStep.AddRange(LiveComponents);
        foreach (var c in _componentsThisStep)
        {
            if (!c.Started || !c.IsActiveAndEnabled || c.GameObject.IsDestroyed) continue;
            try { c.Update(); } catch (Exception e) { Report(c, e); }
        }
        _componentsThisStep.Clear();
        Tweens.Advance(deltaSeconds);
        RunCoroutines();
        _destroyingThisFrame.AddRange(_destroyQueue);
        _destroyQueue.Clear();
        foreach (var go in _destroyingThisFrame)
            if (!go.IsDestroyed) DestroyNow(go);
        _destroyingThisFrame.Clear();
        Audio.Update();
        Input.EndFrame();
    }

    public void SetPaused(bool paused)
    {
        foreach (var c in LiveComponents.ToArray())
        {
            if (!c.Awoken) continue;
            try { c.OnApplicationPause(paused); } catch (Exception e) { Report(c, e); }
        }
    }

    internal void Activate(GameObject go)
    {
        foreach (var o in go.SelfAndDescendants())
        {
            if (!o.ActiveInHierarchy) continue;
            foreach (var c in o.Components.ToArray()) AwakeComponent(c);
        }
    }

    internal void AwakeComponent(Component c)
    {
        if (!c.GameObject.ActiveInHierarchy) return;
        if (!c.Awoken)
        {
            c.Awoken = true;
            try { c.Awake(); } catch (Exception e) { Report(c, e); }
        }
        if (c.Enabled && c.GameObject.ActiveInHierarchy)
        {
            try { c.OnEnable(); } catch (Exception e) { Report(c, e); }
        }
    }

    internal void Deactivate(GameObject go)
    {
        foreach (var o in go.SelfAndDescendants())
        {
            foreach (var c in o.Components)
            {
                if (!c.Awoken || !c.Enabled) continue;
                try { c.OnDisable(); } catch (Exception e) { Report(c, e); }
            }
        }
        _coroutines.RemoveAll(r => !r.Owner.GameObject.ActiveInHierarchy);
    }

    private void Report(Component c, Exception e) =>
        Log.Error($"{c.GetType().Name} on {c.GameObject.Path} failed: {e.GetType().Name}: {e.Message}");

    // ---- coroutines ----

    internal Coroutine StartCoroutine(Component owner, IEnumerator routine)
    {
        var co = new Coroutine(owner, routine);
        _coroutines.Add(co);
        Advance(co);
        return co;
    }

    internal void StopCoroutines(Component owner)
    {
        foreach (var co in _coroutines.Where(c => c.Owner == owner)) co.Finished = true;
        _coroutines.RemoveAll(c => c.Owner == owner);
    }

    private void RunCoroutines()
    {
        _coroutinesThisFrame.AddRange(_coroutines);
        foreach (var co in _coroutinesThisFrame)
        {
            if (co.Finished) continue;
            if (Time + 1e-9 < co.WakeTime || FrameCount < co.WakeFrame) continue;
            Advance(co);
        }
        _coroutinesThisFrame.Clear();
        _coroutines.RemoveAll(c => c.Finished);
    }

    private void Advance(Coroutine co)
    {
        bool more;
        try { more = co.Routine.MoveNext(); }
        catch (Exception e) { Report(co.Owner, e); more = false; }
        if (!more) { co.Finished = true; return; }
        switch (co.Routine.Current)
        {
            case WaitSeconds w:
                co.WakeTime = Time + w.Seconds;
                co.WakeFrame = FrameCount + 1;
                break;
            case WaitFrames f:
                co.WakeTime = 0;
                co.WakeFrame = FrameCount + Math.Max(1, f.Frames);
                break;
            default:
                co.WakeTime = 0;
                co.WakeFrame = FrameCount + 1;
                break;
        }
    }

    // ---- world helpers ----

    /// <summary>Screen pixel (origin top-left, y down) to world point through the main camera.</summary>
    public Vector2? ScreenToWorld(Vector2 screen)
    {
        var cam = MainCamera;
        return cam?.ScreenToWorld(screen, ScreenWidth, ScreenHeight);
    }

    public Collider? CastPoint(Vector2 world) => Physics2D.OverlapPoint(this, world);
}
