namespace Tamberlo.Common;

/// <summary>What the player did on the social network.</summary>
public enum FacebookFunc
{
    Share = 1,
    Like = 2,
    Invite = 3,
    Ask = 4,
    SendGift = 5,
}
