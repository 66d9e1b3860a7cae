using System.CommandLine;
using Ironkey.Lab.Attack;
using Ironkey.Lab.Frames;
using Ironkey.Lab.Load;
using Ironkey.Lab.Match;
using Ironkey.Lab.Monkeys;
using Ironkey.Lab.Pictures;
using Ironkey.Lab.Soak;
using Ironkey.Lab.Tours;

var lab = new RootCommand("Measures and photographs Ironkey. Every command ends with one line of JSON.");
lab.Add(new MatchCommand());
lab.Add(new TourCommand());
lab.Add(new MeetCommand());
lab.Add(new FramesCommand());
lab.Add(new LoadCommand());
lab.Add(new AttackCommand());
lab.Add(new MonkeyCommand());
lab.Add(new SoakCommand());
lab.Add(PicturesCommand.Create());

return lab.Parse(args).Invoke();
