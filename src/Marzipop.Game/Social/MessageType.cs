namespace Marzipop.Game.Social;

/// <summary>The kinds of chat entry.</summary>
public static class MessageType
{
    public const int HelpRequest = 1, MemberJoined = 2, MemberLeft = 3, MemberKicked = 4;
}
