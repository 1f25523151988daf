using System.CommandLine;
using Zarelle.Playtest;

var only = new Option<string>("--only") { Description = "Only those whose names begin with this.", DefaultValueFactory = _ => "" };
var folder = new Option<string>("--out") { Description = "The folder for the pictures.", Required = true };

var tour = new Command("tour", "Plays to each stop and writes its pictures, and a contact sheet.") { folder, only };
tour.SetAction(given => Tour.Run(given.GetRequiredValue(folder), given.GetRequiredValue(only)));

return new RootCommand("Plays the game without a display.") { tour }.Parse(args).Invoke();
