/*
 * Holds one fixed list of names and no logic, so that the game and the server can draw on the same
 * data. Changing it affects both sides: a name added here becomes available for bots and is closed
 * to registration, and one removed is opened again. The list does no matching itself, so its
 * callers decide how to compare.
 */
namespace Ironkey.Wire.Backend;

/// <summary>The bots' display names. The game gives them to its bots, and the server lets no player register one.</summary>
public static class BotNames
{
    /// <summary>
    /// No name occurs twice, and the entries use only ASCII letters, digits and underscores, from 4
    /// to 13 characters. A plain Contains call scans the list and compares exact case, so it finds
    /// "Gizmo77" but not "gizmo77".
    /// </summary>
    public static readonly IReadOnlyList<string> All =
    [
        "Bobbin", "Sprocket", "TinWhistle", "Rivetta", "Mainspring", "Tick_Tock", "BrassButton", "Pinwheel", "Jackstraw",
        "Marbles", "Hopscotch", "Tiddlywink", "Kazoo", "Whirligig", "Thimble", "Doodad", "Gizmo77", "Clatterbox",
        "RustyHinge", "Ratchetjaw", "Spindle", "Bellwether", "Dominoes", "PaperHat", "Conker", "Skittle", "Teetotum",
        "WindMeUp", "LooseScrew", "Flywheel", "Pendulum", "Cuckoo12", "Escapement", "CopperTop", "PewterPete", "SolderOn",
        "Lacquer", "Enamelia", "Varnish", "GluePot", "Splinter", "Dowel", "Matchstick", "ButtonEye", "Ragtag",
        "Patchwork", "Tassel", "Pompom", "Jingle", "Rattletrap", "Squeaker", "Whizzbang", "Popgun", "Slingshot",
        "Peashooter", "Hoopla", "Quoits", "Leapfrog", "Piggyback", "Seesaw", "Carousel", "HelterSkelter", "Bandstand",
        "Oompah", "Piccolo", "Tambourine", "Cymbal", "Glockenspiel", "HurdyGurdy", "Humbug", "Toffee", "Gumdrop",
        "Sherbet", "Liquorice", "Aniseed", "Marzipan", "Gingersnap", "Crumpet", "Flapjack", "Treacle", "Pickle", "Turnip",
        "Radish", "Parsnip", "Acorn", "Bramble", "Thistle", "Nettle", "Clover", "Dandelion", "Puddle", "Drizzle",
        "Pebble", "Cobble", "Flint", "Cinder", "Sooty", "Kettle", "Teaspoon", "Colander", "Saucepan", "Corkscrew",
        "Doorknob", "Keyhole", "Latchkey", "Padlock", "Candlewick", "Lantern", "Inkwell", "Blotter", "Crayon", "Chalky",
        "Abacus", "Protractor", "Compass_Rose", "Sundial", "Barometer", "Magnet", "Dynamo", "Filament", "Fuse_Box",
        "Gasket", "Grommet", "Washer", "Wingnut", "Tappet", "Camshaft", "Piston_Pat", "Boiler", "Caboose", "Signalbox",
        "Tugboat", "Biplane", "Zeppelin", "Kite_Tail", "Paperclip", "Thumbtack", "Rubberband", "Shoelace", "Mothball",
        "Dustbunny", "Cobweb", "Lint", "Odd_Sock", "Tuppence", "Farthing", "Sixpence", "Bric_a_Brac", "Knickknack",
        "Trinket", "Bauble", "Gewgaw", "Oddment", "Whatnot", "Thingummy", "Doohickey", "Widget9", "Fiddlestick", "Flimflam",
        "Tomfool", "Rigmarole", "Hullabaloo", "Kerfuffle",
    ];
}
