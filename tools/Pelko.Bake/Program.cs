/*
 * The arguments select one command by their first word and their count, and anything that matches
 * no case prints the usage. The exit code is 0 for success, 1 for a failed bake or a faulty clip
 * and 2 for wrong usage. Errors from the bakers are gathered in the catch block and printed one by
 * one in the form a build recognises.
 */
using Pelko.Bake;

const string Usage = """
    usage: bake CONTENT OUT                        bake what has changed in CONTENT into OUT
           contact OUT.png [--cell N] PATH...      draw pictures, sheets or folders of them on a labelled contact sheet
           sounds PATH OUT                         render a recipe file, a score or a folder of them into OUT, measure each clip
                                                   and fail if one has a fault
           spectrogram CLIP.wav OUT.png            draw a clip's spectrum over time
           mix OUT.wav CLIP.wav[@SECONDS][*GAIN]...  sum clips and print the peak of the sum
    """;

try
{
    switch (args)
    {
        case ["bake", var content, var outFolder]:
            ContentBake.Run(content, outFolder);
            return 0;
        case ["sounds", var path, var outFolder]:
            return SoundBake.Audition(path, outFolder) == 0 ? 0 : 1;
        case ["spectrogram", var wav, var png]:
            SoundCheck.Spectrogram(wav, png);
            return 0;
        case ["mix", var wav, .. var clips] when clips.Length > 0:
            Console.WriteLine($"peak {SoundCheck.Mix(wav, clips):F1} dBFS");
            return 0;
        // The pattern needs at least one path, so the empty list that ReadContactOptions returns
        // for a bad cell size also ends in the usage text.
        case ["contact", var png, .. var rest] when ReadContactOptions(rest) is ([_, ..] paths, var cell):
            ContactSheet.Write(png, paths, cell);
            return 0;
        default:
            Console.Error.WriteLine(Usage);
            return 2;
    }
}
catch (Exception failure) when (failure is BakeException or AggregateException)
{
    // Flatten unpacks nested aggregates, so that each broken source gets its own line.
    IEnumerable<Exception> errors = failure is AggregateException several ? several.Flatten().InnerExceptions : [failure];
    foreach (var error in errors)
    {
        Console.Error.WriteLine(error is BakeException broken ? broken.ToBuildError() : error.ToString());
    }

    return 1;
}

static (string[] Paths, int? Cell) ReadContactOptions(string[] words)
{
    const int SmallestCell = 16;
    var option = Array.IndexOf(words, "--cell");
    if (option < 0)
    {
        return (words, null);
    }

    // If "--cell" is the last word, ElementAtOrDefault gives null and parsing fails. Otherwise the
    // option and its number are cut out wherever they stand: "a --cell 64 b" gives the paths a and
    // b and a cell of 64.
    return int.TryParse(words.ElementAtOrDefault(option + 1), out var cell) && cell is >= SmallestCell and <= Picture.MaxSide
        ? ([.. words[..option], .. words[(option + 2)..]], cell)
        : ([], null);
}
