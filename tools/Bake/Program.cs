if (args is not [_, _])
{
    Console.Error.WriteLine("Usage: Bake CONTENT_DIR OUT_DIR");
    return 2;
}

return 0;
