/// <summary>Puts a name for a bot into a label.</summary>
public sealed class RandomNameSelector : LogicComponent
{
    /// <summary>
    /// May be left unassigned: RandomText.Show then still draws a name, but logs a warning instead
    /// of showing it.
    /// </summary>
    [Serialized] public TextLabel? nameText;

    /// <summary>
    /// The starting pool of 100 names. The field is public and serialized, so the list in use may
    /// be longer, shorter or empty. An empty one makes RandomText.Show log a warning and leave the
    /// label's text as it was, but the list must not be null, since its Count is read first. A name
    /// entered twice takes up two indices and so has two chances of being drawn.
    /// </summary>
    [Serialized]
    public List<string> names =
    [
        "Ada Thistlewick", "Alfie Mudlarkin", "Anouk Fernwhistle", "Arlo Haywhisk",
        "Barnaby Oatbarrow", "Basil Puddlefoot", "Bea Honeyclod", "Bram Nettlecap",
        "Bruno Turnipson", "Cass Cloverhop", "Cleo Mossbutton", "Clem Dampsocks",
        "Cosmo Beanstile", "Dara Quickhedge", "Delphine Plumbarrow", "Dexter Gatewobble",
        "Dot Parsnipworth", "Edie Dewbonnet", "Elio Sunfurrow", "Emeka Barleybolt",
        "Enid Crumblewall", "Esme Larkspindle", "Ezra Pondwhistle", "Farah Figbottle",
        "Felix Burrowby", "Fenna Reedskipper", "Fitz Wheelbarrel", "Flora Pollenpuff",
        "Gil Rakehandle", "Greta Gooseladder", "Gus Marrowmint", "Hana Hazelhop",
        "Hattie Henwhistle", "Hector Stumpjumper", "Hugo Chaffwick", "Ida Appledrop",
        "Idris Brookhopper", "Imani Millpuddle", "Ines Peapodder", "Ivo Oakentoe",
        "Jasper Cobblesprout", "Jem Ditchdancer", "Jonas Strawbonnet", "Juno Berrybustle",
        "Kai Kalewhisker", "Kenji Acornby", "Kit Foxgrumble", "Lars Logroller",
        "Leila Sorrelsnap", "Lenny Leekwater", "Linh Lilyhopper", "Lotte Buttermoss",
        "Mabel Jamkettle", "Mateo Cornwhistle", "Maud Pumpkinshaw", "Milo Meadowmuddle",
        "Mina Twigsnapper", "Monty Molehiller", "Nadia Duskwillow", "Ned Sheepnudge",
        "Nell Bramblesock", "Niko Radishby", "Noor Moonfurrow", "Odile Owlbright",
        "Olive Pickleworthy", "Omar Datebarrow", "Orla Rainbucket", "Otis Slowtractor",
        "Pablo Peppersprig", "Pearl Dewdabble", "Pip Squeakgate", "Priya Lentilwood",
        "Quill Featherfence", "Rafi Wormwhistle", "Remy Chivewright", "Rosa Rhubarbury",
        "Rufus Bogtrundle", "Sana Saffronsprig", "Sid Scarecrowe", "Signe Frostberry",
        "Sunil Mangoldwick", "Tam Hedgehopple", "Tess Teaselby", "Theo Troughwater",
        "Tilly Daisydash", "Tomas Spudwhistle", "Ugo Onionby", "Una Wheatwhisk",
        "Vera Vetchling", "Vik Cidermoss", "Wanda Wellyboot", "Wilf Muckrake",
        "Wren Pebbleskip", "Xavi Cropwhistle", "Yara Yarrowsnip", "Yusuf Quincebarrow",
        "Yvette Thymekeeper", "Zeke Zigzagger", "Zora Beetlebrook", "Zuri Sproutwell",
    ];

    /// <summary>
    /// Passes the current list and label at each call, so a change to either counts from the next
    /// call. No earlier draw is remembered: the same name can come up twice in a row.
    /// </summary>
    public void SelectRandomName() => RandomText.Show(names, nameText);
}
