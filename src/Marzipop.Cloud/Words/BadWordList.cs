namespace Marzipop.Cloud.Words;

/// <summary>The game's own list of words that no player name, team name or description may hold.</summary>
static class BadWordList
{
    public static readonly string[] Words =
    [
        "arse", "arsehole", "ass", "asshole", "bastard", "bitch", "bitches", "bollocks", "bugger", "bullshit", "cock", "cocks",
        "crap", "cunt", "cunts", "damn", "dick", "dicks", "dickhead", "dildo", "douche", "fag", "faggot", "fuck", "fucked",
        "fucker", "fuckers", "fucking", "fuk", "goddamn", "hitler", "jerkoff", "kike", "motherfucker", "nazi", "nigga",
        "nigger", "paki", "penis", "piss", "pissed", "porn", "prick", "pussy", "rape", "rapist", "retard", "shit", "shite",
        "shitty", "slut", "spastic", "tits", "twat", "vagina", "wank", "wanker", "whore", "wtf", "stfu",
    ];
}
