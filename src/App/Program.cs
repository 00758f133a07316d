Console.WriteLine("Whisker Bistro");
