namespace Tamberlo.Common;

/// <summary>The game's state as an analytics service sees it, read anew for every record.</summary>
public interface IGameTrackData
{
    int CurLevel { get; }
    int MaxLevel { get; }
    string FacebookId { get; }
    string CurrentScreen { get; }
    string PreviousScreen { get; }

    /// <summary>The view from which the action came.</summary>
    string ViewFrom { get; }

    string ItemInfo { get; }
    string TokenCoinInfo { get; }

    /// <summary>The view to which events are attributed.</summary>
    string GetEventViewName { get; }

    string GetLevelDifficulty { get; }

    /// <summary>The view that offered the last rewarded video.</summary>
    string RVViewName { get; }

    /// <summary>The button that offered the last rewarded video, if one did.</summary>
    string? RVButtonName { get; }
}
