Console.WriteLine($"Tallowgate {App.Version}");
