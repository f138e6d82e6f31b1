/// <summary>Puts a farmer's threat into a label.</summary>
public sealed class TeamBRandomChat() : RandomChat(comments)
{
    /// <summary>
    /// Has to be static: the array is handed to the RandomChat constructor, and no instance field
    /// can be read in a base constructor's arguments. A static initializer has run by the time the
    /// field is first read, so the base receives the filled array. RandomChat holds on to that
    /// reference and draws from it in SelectRandomConmment; the label and that method are
    /// inherited, which leaves only the lines to keep here.
    /// </summary>
    private static readonly string[] comments =
    [
        "Come out, come out, wherever you are!",
        "Those were my prize cabbages!",
        "Bushes don’t have antlers, pal.",
        "I’ve been up since four. I can wait.",
        "I smell wet deer… and my lettuce.",
        "Get off my land! Slowly, so I can aim.",
        "You’ll pay for every last turnip.",
        "That was a warning shot. So was that.",
        "Here, deery deery…",
        "I know this wood like my own wellies.",
        "Keep prancing. See what happens.",
        "Fresh tracks. You’re getting sloppy.",
        "Just wait till I get my breath back!",
        "I heard that twig!",
        "Nobody nibbles my beans and brags.",
        "Next year the fence goes up a foot.",
        "I’ve outwitted smarter scarecrows.",
        "You can’t hide that tail for ever.",
        "Stand still, it’s only polite!",
        "I could use a new hat stand…",
        "The county fair was on Saturday, you fiend!",
        "Run all you like, I’ve packed sandwiches.",
        "The wind’s on my side today.",
        "One more bite and I fetch the tractor.",
        "I see you! Or a log. One of the two.",
        "This farm isn’t a buffet!",
        "Your grazing days are numbered.",
        "Laugh it up, twig-head.",
        "I’ll have you home and weeding by dusk.",
        "Right. Now it’s personal.",
    ];
}
