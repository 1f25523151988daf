/*
 * Defines the command line: six commands, each of which passes its options to a static Run whose
 * result becomes the exit code. The kills and spoils commands play two parts, since their Run
 * starts this same program again with the hidden --in option, and that child goes to Play instead.
 */
using System.CommandLine;
using Zarelle.Playtest;

var only = new Option<string>("--only") { Description = "Only those whose names begin with this.", DefaultValueFactory = _ => "" };

var folder = new Option<string>("--out") { Description = "The folder for the pictures.", Required = true };
var tour = new Command("tour", "Plays to each stop and writes its pictures, and a contact sheet.") { folder, only };
tour.SetAction(given => Tour.Run(given.GetRequiredValue(folder), given.GetRequiredValue(only)));

var file = new Option<string>("--out") { Description = "The JSON file for the figures.", Required = true };
var bench = new Command("bench", "Times each scene at 540x960.") { file, only };
bench.SetAction(given => Bench.Run(given.GetRequiredValue(file), given.GetRequiredValue(only)));

// Shared with kills, where it chooses the moments of the kills instead of moves.
var seed = new Option<int>("--seed") { Description = "Chooses the moves.", DefaultValueFactory = _ => 1 };
var minutes = new Option<double>("--minutes") { Description = "How long to play, in game time.", DefaultValueFactory = _ => 10 };
var seeds = new Option<int>("--seeds") { Description = "How many seeds to play, counting up.", DefaultValueFactory = _ => 1 };
var monkey = new Command("monkey", "Taps, drags, swipes, pauses and restarts at random, until something breaks.") { seed, seeds, minutes };
// Max goes through all the seeds even after one fails, and gives 1 if any did. A seed of 3 with 4
// seeds plays 3, 4, 5 and 6. At least one seed is needed, as Max throws on an empty range.
monkey.SetAction(given =>
    Enumerable.Range(given.GetValue(seed), given.GetValue(seeds)).Max(each => Monkey.Run(each, given.GetValue(minutes))));

// Apart from the monkey's --minutes because it has no default of 10: left out, it is 0 and the
// hurried rounds are skipped.
var longer = new Option<double>("--minutes") { Description = "How much longer to play at full speed, in game time, watching the memory." };
var journey = new Command("journey", "Launches and plays in real time, as the window does: waits, hitches and memory.") { longer };
journey.SetAction(given => Journey.Run(given.GetValue(longer)));

var count = new Option<int>("--count") { Description = "How many times to kill it.", DefaultValueFactory = _ => 200 };
var into = new Option<string?>("--in") { Hidden = true };
// Below zero the child saves until it is killed; at 0 it only reads the save and reports.
var saves = new Option<int>("--saves") { Hidden = true };
var kills = new Command("kills", "Kills a process that saves without pause, at random moments, and checks the save at each start.")
{
    count, seed, into, saves,
};
kills.SetAction(given => given.GetValue(into) is { } played ? Kills.Play(played, given.GetValue(saves))
    : Kills.Run(given.GetValue(count), given.GetValue(seed)));

var spoiltIn = new Option<string?>("--in") { Hidden = true };
// The value that the child saves under each progress key before it quits; 0 saves none.
var win = new Option<int>("--win") { Hidden = true };
var culture = new Option<string>("--culture") { Hidden = true, DefaultValueFactory = _ => "en-US" };
// Seconds for which the child keeps its claim on the folder before it plays, so that a second copy
// started meanwhile meets it.
var hold = new Option<int>("--hold") { Hidden = true };
var spoils = new Command("spoils", "Spoils the save's files in every way, and checks that each start still finds the newest progress.")
{
    spoiltIn, win, culture, hold,
};
spoils.SetAction(given => given.GetValue(spoiltIn) is { } spoilt
    ? Spoils.Play(spoilt, given.GetValue(win), given.GetRequiredValue(culture), given.GetValue(hold)) : Spoils.Run());

return new RootCommand("Plays the game without a display.") { tour, bench, journey, monkey, kills, spoils }.Parse(args).Invoke();
