/*
 * Builds the command line: a root command with a subcommand per task, whose handler reads the
 * parsed options and hands them to the class that does the work. Verb wraps the handlers, so that
 * the number they return becomes the exit code, and a known content error becomes a one-line
 * message and code 1. LanguageOf and ScenesOf turn option text into what the handlers need; they
 * run inside that wrapper, so a scene that does not exist is reported in the same way.
 */
using System.CommandLine;
using PuzzleParade.Workshop;

var name = new Argument<string>("NAME") { Description = "A path under content/ without its ending: brain/Stage7" };
var names = new Argument<string[]>("FOLDER") { Description = "Folders or scenes under content/; all if left out" };
var moves = new Argument<string>("MOVES") { Description = Moves.Help };
var pictures = new Argument<string[]>("PICTURE") { Arity = ArgumentArity.OneOrMore };
var folder = new Argument<string>("DIR");
// Three option objects share the spelling --out, because whether it is required and how it is
// described belong to the object. A verb may take just one of them.
var output = new Option<string>("--out") { Required = true };
var maybeOutput = new Option<string>("--out") { Description = "A picture of the screen right after the last move" };
var solved = new Option<bool>("--solved") { Description = "After the walkthrough" };
// Wins over --solved: the sheets then get [false, true]. Without it they get a single state, which
// is true if --solved or --celebration is given.
var both = new Option<bool>("--both") { Description = "Before and after the walkthrough, side by side" };
var celebration = new Option<bool>("--celebration") { Description = "Solved, with the celebration left on" };
var shapes = new Option<bool>("--shapes") { Description = "Each shape by itself, with its number and colour" };
// Tested before --out in the vary verb, so with both given the points are fitted and no sheets are
// drawn.
var fit = new Option<bool>("--fit") { Description = "Moves the points of each figure that refuses a fair line" };
var pointSheets = new Option<string>("--out") { Description = "Contact sheets of the points and the lines instead" };
// The factory matters: an int option without one reads as 0 when it is left out.
var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
var steps = new Option<int>("--steps") { DefaultValueFactory = _ => 20_000 };
var data = new Option<string>("--data") { Description = "A data folder that is packed already, such as a published game's" };
var runtime = new Option<string>("--runtime") { Required = true, Description = "osx-arm64 or osx-x64" };
var version = new Option<string>("--release") { DefaultValueFactory = _ => "1.0.0" };
var language = new Option<string>("--lang") { DefaultValueFactory = _ => "english" };
// Accepts a language by its Field or its Code, the same two that LanguageOf compares. The default
// has to be one of them too, since LanguageOf takes the first match and throws without one.
language.AcceptOnlyFromAmong([.. Translations.Languages.SelectMany(each => new[] { each.Field, each.Code })]);

RootCommand workshop = new("Packs, shows, plays, checks and measures the content of Puzzle Parade.")
{
    Verb(new("shot", "A scene as the player first sees it") { name, output, language },
        given => Looking.Shot(given.GetRequiredValue(name), given.GetRequiredValue(output), LanguageOf(given))),
    Verb(new("sheet", "Contact sheets, twelve to a page") { names, output, solved, both, celebration, language },
        given => Looking.Sheets(ScenesOf(given), given.GetRequiredValue(output),
            given.GetValue(both) ? [false, true] : [given.GetValue(solved) || given.GetValue(celebration)],
            LanguageOf(given), given.GetValue(celebration))),
    Verb(new("play", "Plays moves from the start and prints each verdict") { name, moves, maybeOutput, language },
        given => Looking.Play(given.GetRequiredValue(name), given.GetRequiredValue(moves), given.GetValue(maybeOutput),
            LanguageOf(given))),
    Verb(new("solve", "Plays every walkthrough") { names }, given => Solving.Solve(ScenesOf(given))),
    Verb(new("vary", "Draws each figure's missing thing a little off, and says which figures refuse it")
    {
        names, fit, pointSheets,
    },
        given => given.GetValue(fit) ? Varying.Fit(ScenesOf(given))
            : given.GetValue(pointSheets) is { } sheets ? Varying.Sheets(ScenesOf(given), sheets)
            : Varying.Vary(ScenesOf(given))),
    Verb(new("check", "Texts and controls, in every language") { names }, given => Checking.Check(ScenesOf(given))),
    Verb(new("monkey", "Random input through the whole game") { seed, steps },
        given => Monkeying.Run(given.GetValue(seed), given.GetValue(steps))),
    Verb(new("bench", "Frame time, allocation, load time and memory, on packed data") { names, data },
        given => Benchmark.Run(ScenesOf(given), given.GetValue(data))),
    Verb(new("art", "Pictures of the catalogue and of content/art") { pictures, output, shapes },
        given => Looking.Art(given.GetRequiredValue(pictures), given.GetRequiredValue(output), given.GetValue(shapes))),
    Verb(new("pack", "Writes the game's data folder; the build does this") { folder }, given =>
    {
        // Mistakes come back as a list, so one run prints them all; the exit code 1 tells the
        // calling build that packing failed.
        var mistakes = Packer.Pack(given.GetRequiredValue(folder));
        mistakes.ForEach(Console.Error.WriteLine);
        return mistakes.Count == 0 ? 0 : 1;
    }),
    Verb(new("bundle", "Makes a game published for a Mac into its application, and checks it") { folder, runtime, version },
        given =>
        {
            // Worked out once and given to both Make and Check, so the application is checked
            // against the processor it was made for.
            var cpu = MacBundle.CpuOf(given.GetRequiredValue(runtime));
            var app = MacBundle.Make(given.GetRequiredValue(folder), cpu, given.GetRequiredValue(version));
            var problems = MacBundle.Check(app, cpu);
            problems.ForEach(problem => Console.Error.WriteLine($"{app}: {problem}"));
            return problems.Count == 0 ? 0 : 1;
        }),
    Verb(new("icon", "Writes the game's icon for Windows; the build does this") { output }, given =>
    {
        IconFile.WriteGameIcon(given.GetRequiredValue(output));
        return 0;
    }),
};
// A command line that does not parse is reported here with a non-zero code, and no handler runs.
return workshop.Parse(args).Invoke();

// Gives the command its action and returns it, so that it can stand directly in the list above.
static Command Verb(Command command, Func<ParseResult, int> run)
{
    command.SetAction(given =>
    {
        try
        {
            return run(given);
        }
        catch (Exception error) when (FirstOf(error) is ContentException or MoveException or GameDataException)
        {
            // Prints the message without a stack trace, as these errors concern the content or the
            // input. Other exception types do not pass the filter and travel on.
            Console.Error.WriteLine(FirstOf(error).Message);
            return 1;
        }
    });
    return command;
}

// Parallel work wraps its errors in an AggregateException, possibly nested. Flattening and taking
// the first finds a ContentException two levels down; any other exception is returned as it is.
static Exception FirstOf(Exception error) => (error as AggregateException)?.Flatten().InnerExceptions[0] ?? error;

DeviceLanguage LanguageOf(ParseResult given) => Translations.Languages
    .First(each => each.Field == given.GetValue(language) || each.Code == given.GetValue(language)).Language;

// No names means all scenes. Otherwise every name must find at least one scene, or the whole call
// fails. Results are joined in the order asked and not made distinct, so a folder named together
// with a scene in it yields that scene twice.
List<string> ScenesOf(ParseResult given) => given.GetValue(names) is { Length: > 0 } asked
    ? [.. asked.SelectMany(each => ContentMap.Scenes(each) is { Count: > 0 } found
        ? found
        : throw new ContentException(each, "there is no such scene or folder"))]
    : ContentMap.Scenes();
