/// <summary>Puts a deer's taunt into a label.</summary>
public sealed class TeamARandomChat : LogicComponent
{
    /// <summary>
    /// One array shared by all instances, and not serialized, so changing a line means changing
    /// this code. It must keep at least one entry, or RandomText.Show logs a warning and leaves the
    /// label alone. The lines use curly apostrophes and the one-character ellipsis, which the
    /// label's font has to contain.
    /// </summary>
    private static readonly string[] comments =
    [
        "Catch me if you can, farmer!",
        "Lovely cabbages. Were, I mean.",
        "Is that your running? Oh dear…",
        "Four legs good, two legs slow!",
        "I’m not here. I’m a bush.",
        "My compliments to the gardener!",
        "You missed a spot. It was me.",
        "Nice hat! Does it come in fast?",
        "That fence was more of a suggestion.",
        "I’ve seen scarecrows move quicker.",
        "Over here! No… over here!",
        "Could you plant more lettuce next year?",
        "The buck stops nowhere!",
        "Don’t mind me, just browsing.",
        "I can hear your boots from Tuesday.",
        "Wave goodbye to the tail!",
        "Five stars. Would trespass again.",
        "Need a rest? I’ll wait. I won’t.",
        "Your turnips send their regards.",
        "Warmer… warmer… freezing!",
        "My gran outruns you, and she’s asleep.",
        "Was that tree bothering you?",
        "It’s not stealing, it’s pruning.",
        "Hoof it, everybody!",
        "These antlers get great reception.",
        "I left you one carrot. Half of one.",
        "Shh… he thinks he’s sneaking.",
        "Is the barn winning? You keep hitting it.",
        "Salad bar’s open, friends!",
        "I do all my own stunts.",
        "You’ll never take me before dessert!",
        "Try following the hoofprints. All of them.",
        "This is my jogging pace, by the way.",
        "Who ordered the fast food?",
        "No idea where your beans went. Burp.",
        "Mind the stream, it’s a bit wet.",
        "Same time tomorrow?",
        "I’m outstanding in your field.",
        "Blink and you’ll… yep.",
        "Tell the cows I said hello!",
        "Oh no, a farmer. Anyway…",
    ];

    /// <summary>
    /// Without a label a call only logs a warning; nothing is thrown.
    /// </summary>
    [Serialized] public TextLabel? commentText;

    /// <summary>
    /// This class has its own label and method instead of deriving from RandomChat as
    /// TeamBRandomChat does, so a change made in RandomChat does not reach it.
    /// </summary>
    public void SelectRandomConmment() => RandomText.Show(comments, commentText);
}
