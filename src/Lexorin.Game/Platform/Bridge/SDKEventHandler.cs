/*
 * Runs actions and sends analytics events at once when the SDK has started, and queues them until
 * then. Execute keeps its actions in memory only, while ExecuteEvent also saves the whole list
 * under cPendingEvtKey. Each queue has one routine that waits for Interface.SdkInitFinish, works
 * through the list in order and empties it.
 */
using MessagePack;

namespace Lexorin.Game.Platform;

/// <summary>An analytics event that waits for the SDK's start; its properties are JSON text.</summary>
[MessagePackObject(keyAsPropertyName: true)]
public sealed record PendingEvent(string EvtName, string EvtValue);

/// <summary>
/// Holds analytics back until the SDK has started. Waiting events are stored, so they outlive a quit.
/// </summary>
public sealed class SDKEventHandler : PureSingleton<SDKEventHandler>
{
    public const string cPendingEvtKey = "pending_evt";

    private readonly List<Action?> mActionList = [];
    private readonly List<PendingEvent> mPendingEvtLists = [];
    private bool mWaitingEvt;
    private bool mHasInit;

    public void Execute(Action? evt)
    {
        if (Interface.SdkInitFinish)
        {
            evt?.Invoke();
            return;
        }

        // Only the first entry starts the routine; later ones join the list it will work through.
        // A null action is queued as well and skipped when run.
        mActionList.Add(evt);
        if (mActionList.Count == 1)
            Routine.Start(RunActionsOnceStarted());
    }

    public void ExecuteEvent(string eventName, string eventValue)
    {
        if (Interface.SdkInitFinish)
        {
            TolvaSDKUtil.eventLog(eventName, eventValue);
            return;
        }

        // Stored events must be loaded before the save below, which would otherwise overwrite them
        // with the new event alone.
        InitPendingEvt();
        mPendingEvtLists.Add(new PendingEvent(eventName, eventValue));
        PlayerPrefsUtils.SetEncrypted(cPendingEvtKey, mPendingEvtLists);
        if (!mWaitingEvt)
        {
            mWaitingEvt = true;
            Routine.Start(SendEventsOnceStarted());
        }
    }

    private void InitPendingEvt()
    {
        if (mHasInit)
            return;

        // Set before the read, so a failing read is logged once and not tried again.
        mHasInit = true;
        try
        {
            if (PlayerPrefsUtils.HasKey(cPendingEvtKey)
                && PlayerPrefsUtils.GetDecrypted<List<PendingEvent>>(cPendingEvtKey) is { } stored)
            {
                // Events of an earlier run go to the front and are sent first. The caller saves
                // the merged list right after the key is deleted.
                mPendingEvtLists.InsertRange(0, stored);
                PlayerPrefsUtils.Delete(cPendingEvtKey);
            }
        }
        catch (Exception e)
        {
            Logger.LogEF("InitPendingEvt Error, e={0}", e);
        }
    }

    private IEnumerable<Wait> RunActionsOnceStarted()
    {
        yield return Wait.Until(() => Interface.SdkInitFinish);
        for (var i = 0; i < mActionList.Count; i++)
            mActionList[i]?.Invoke();

        mActionList.Clear();
    }

    private IEnumerable<Wait> SendEventsOnceStarted()
    {
        yield return Wait.Until(() => Interface.SdkInitFinish);
        for (var i = 0; i < mPendingEvtLists.Count; i++)
            TolvaSDKUtil.eventLog(mPendingEvtLists[i].EvtName, mPendingEvtLists[i].EvtValue);

        // The stored copy goes only after the sending, so a quit in between sends events again
        // rather than losing them.
        mPendingEvtLists.Clear();
        PlayerPrefsUtils.Delete(cPendingEvtKey);
        mWaitingEvt = false;
    }
}
