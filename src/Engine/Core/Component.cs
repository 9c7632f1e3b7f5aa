using System.Collections;

namespace RoomEscape.Engine.Core;

/// <summary>Base of everything that hangs on a scene object. The runtime calls
/// Awake and OnEnable when the object first becomes active, Start before the first
/// frame step, Update once per frame, and OnDestroy when the object goes.</summary>
public abstract class Component
{
    private bool _enabled = true;

    public GameObject GameObject { get; internal set; } = null!;
    public Runtime Runtime => GameObject.Runtime;
    public string Name => GameObject.Name;
    internal bool Awoken { get; set; }
    internal bool Started { get; set; }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            // The main camera is the first enabled one.
            if (GameObject != null) GameObject.Runtime.TreeChanged();
            if (!Awoken || GameObject == null || !GameObject.ActiveInHierarchy) return;
            if (value) OnEnable(); else OnDisable();
        }
    }

    public bool IsActiveAndEnabled => _enabled && GameObject.ActiveInHierarchy;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnApplicationPause(bool paused) { }

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public GameObject? Find(string name) => Runtime.Find(name);

    public Coroutine StartCoroutine(IEnumerator routine) => Runtime.StartCoroutine(this, routine);

    public void StopAllCoroutines() => Runtime.StopCoroutines(this);
}
