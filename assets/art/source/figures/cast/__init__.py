"""One module a figure, each with a `make()` that returns its `Figure`."""
