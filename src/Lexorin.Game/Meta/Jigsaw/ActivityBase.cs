namespace Lexorin.Game.Meta;

/// <summary>Where the jigsaw stands in its cycle of periods.</summary>
public enum EJigsawActivityState
{
    /// <summary>A period runs.</summary>
    Open = 0,

    /// <summary>Between periods, with the next one scheduled.</summary>
    WaitOpen = 1,

    /// <summary>Locked, finished, or with nothing scheduled.</summary>
    Close = 2,
}

/// <summary>A time-boxed activity. The home asks it every second whether it may open or must close.</summary>
public abstract class ActivityBase
{
    public EJigsawActivityState State { get; protected set; } = EJigsawActivityState.Close;

    /// <summary>Null until <see cref="Init"/> has run.</summary>
    public ActivityConfiguration? Config { get; private set; }

    public static JigsawActivityArchiveHandler ArchiveHandler => Archives.Jigsaw;
    public abstract string ConfigName { get; }

    public void Init()
    {
        Config = LoadConfig();
        OnInit();
    }

    public void Open() => OnOpen();
    public void Close() => OnClose();

    public virtual bool CheckIsOpen() => false;
    public virtual bool CheckIsClose() => false;
    public virtual void OnInitWhenArchiveLoaded() { }

    protected abstract ActivityConfiguration LoadConfig();
    protected virtual void OnInit() { }
    protected virtual void OnOpen() { }
    protected virtual void OnClose() { }
}
